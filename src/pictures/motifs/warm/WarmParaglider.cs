/*
 * Hangs everything from the wing down: canopy, lines, harness, pilot and legs, with one colour
 * pair shared by wing and helmet.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A paraglider hanging under a bright arched wing; the origin is at the middle of the wing.</summary>
internal sealed class WarmParaglider : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (a, b) = d.Pick((Coral, Gold), (Teal, Lemon), (Violet, Pink), (Blue, Orange));
        var wing = Svg("M-150 10C-120-50-50-70 0-70C50-70 120-50 150 10C110-10 50-24 0-24C-50-24-110-10-150 10Z");
        // Intersecting with the wing trims the stripes, which start at x -110, -30 and 50, to its
        // curved edge.
        p.Fill(wing, a).With(Many(3, i => wing & Box(-110 + i * 80, -80, 40, 100)), b).Shade(0.12f).Shine(0.05f);
        // The lines converge at y 140, where the harness painted next hides their ends.
        p.Stroke(Many(Line(-140, 4, -10, 140), Line(-70, -26, -6, 140), Line(70, -26, 6, 140), Line(140, 4, 10, 140)), Slate.Alpha(0.9f), 1.6f);
        p.Fill(Box(-14, 136, 28, 30, 8), Ink.Mix(Slate, 0.3f));
        p.Fill(Circle(0, 126, 11), Peach.Mix(Wood, 0.3f)).With(Svg("M-11 124C-11 108 11 108 11 124Z"), b);
        p.Fill(Curve(-6, 164, -10, 190, 4, 200).Limb(7, 6) | Curve(6, 164, 12, 188, 20, 196).Limb(7, 6), Navy);
    }
}
