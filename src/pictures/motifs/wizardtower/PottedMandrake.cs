/*
 * Paints the leaves first, then the face over their roots, and the pot last so that it hides the
 * lower part of the body and makes the mandrake seem to sit inside.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mandrake peeping from its pot, leaves sprouting from its head, looking very pleased with itself.</summary>
internal sealed class PottedMandrake : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var pot = d.Pick(Brick, Teal, SpellTouches.Amethyst, Orange.Darker(0.1f));
        p.Shadow(60);
        foreach (var i in Enumerable.Range(0, 5))
        {
            var turn = (i - 2) * 24f;
            // Five leaves spread from -48 to 48 in steps of 24. The vein takes the same turn but
            // stops at 60 of the leaf's 80, short of the tip.
            p.Fill(Leaf(0, -120, Polar(0, -120, 80, turn)[0], Polar(0, -120, 80, turn)[1], 20, (i - 2) * 3), i % 2 == 0 ? Green : Lime.Darker(0.1f)).Lines(Line(0, -120, Polar(0, -120, 60, turn)[0], Polar(0, -120, 60, turn)[1]), Forest, 2).Shade(0.2f);
        }

        p.Fill(Oval(0, -96, 40, 36), Straw.Mix(Wood, 0.3f)).Model();
        p.Eye(-12, -100, 4);
        p.Eye(14, -100, 4);
        p.Stroke("M-8-84q10 10 20 0", Bark, 3);
        p.Cheeks(2, -88, 6, 20);
        // The rim starts at y = -74 while the face reaches down to -60, so the pot covers its
        // chin.
        p.Fill(Svg("M-52-70H52L40 0H-40Z"), pot).With(Box(-56, -74, 112, 18, 5), pot.Lighter(0.2f)).With(Many(3, i => Star(-24 + i * 24, -34, 8, 3.4f)), Gold).Round();
    }
}
