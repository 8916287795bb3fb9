/*
 * Hangs the animal from a bough at y 0, so its body lies at positive y, below the origin. Bough,
 * vine and leaves are painted first, with the arms and claws over them. The body then covers the
 * lower ends of the arms, and the head goes on top in its own shifted frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A three-toed sloth hanging by its long arms from a vine-wrapped bough, smiling sleepily.</summary>
internal sealed class RainhouseSloth : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Wood.Mix(Straw, 0.3f), Bark.Lighter(0.25f), Slate.Mix(Wood, 0.5f));
        p.Stroke("M-150 0C-60 10 60-10 150 4", Bark, 22);
        p.Stroke("M-120-4C-100 20-80-10-60 14C-40-10-20 18 0 0", Green.Darker(0.1f), 5);
        p.Fill(Many(5, i => Leaf(-130 + i * 60, 0, -110 + i * 60, 24, 10)), Green);
        // Both arms end at y 110, inside the body painted later around (0, 150), so no shoulder
        // joint shows.
        var arms = Many(Curve(-60, 0, -70, 50, -46, 110), Curve(50, 0, 62, 50, 40, 110));
        p.Stroke(arms, fur.Darker(0.1f), 26);
        // Three claws to each arm; the lowercase commands are relative, so each claw splays from
        // its own starting point.
        p.Stroke("M-66-6l-6 12M-58-6l0 14M-50-6l6 12M44-6l-6 12M52-6l0 14M60-6l6 12", Ink, 4);
        // Odd curls of fur sit 20 lower: i = 3 lands at (2, 170).
        p.Fill(Puff(0, 150, 70, 64, 11, d), fur).Lines(Many(6, i => Svg("M0 0q5 8 10 0").Moved(-40 + i * 14, 150 + i % 2 * 20)), fur.Darker(0.2f), 2.5f).Shade(0.14f);
        using var head = p.At(0, 100);
        p.Fill(Circle(0, 0, 40), fur.Lighter(0.1f));
        p.Fill(Oval(0, 6, 32, 24), Cream).With(Leaf(-26, -2, -6, 8, 7) | Leaf(26, -2, 6, 8, 7), Bark.Darker(0.2f)).Shade(0.1f);
        p.Stroke("M-18 4q5 4 10 0M8 4q5 4 10 0", Ink, 2.5f);
        p.Fill(Oval(0, 14, 7, 5), Ink);
        p.Stroke("M-8 22q8 7 16 0", Ink, 2.5f);
    }
}
