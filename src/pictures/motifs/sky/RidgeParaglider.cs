/*
 * Draws the lines, the wing and then the rider, inside one frame that tilts the lot for the
 * turning pose. The pose number sets the wing's span and height, and later picks a standing or
 * seated body. Head and arm are shared by the poses and drawn last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A paraglider under its arched wing of cells, seated in a harness with the lines fanning up to the canopy.</summary>
/// <param name="pose">0 sits upright, 1 leans into a turn, 2 stands at the foot of a steep, narrow wing.</param>
internal sealed class RidgeParaglider(int pose = 0) : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (d, (cloth, cell, tip)) = (p.Dice, p.Paints());
        var (reach, rise) = pose switch { 1 => (104f, 96f), 2 => (76f, 120f), _ => (112f, 84f) };
        using var turn = p.At(0, 0, pose == 1 ? -16 : 0);
        // For the default 112 and 84 the upper edge runs from (-112, -14) to (112, -14) with its
        // control point at (0, -146). Invariant formatting keeps decimals readable as path data.
        var canopy = Svg(FormattableString.Invariant($"M{-reach} {-rise + 70}Q0 {-rise - 62} {reach} {-rise + 70}L{reach - 12} {-rise + 88}Q0 {-rise - 30} {-reach + 12} {-rise + 88}Z"));
        // With a reach of 112 the tops run from x -100 to 100. The outer two start at y 0 and the
        // middle one at -42; the lower ends gather at -8, 0 and 8.
        p.Stroke(Many(7, i => Line(-reach + 12 + i * (reach - 12) / 3, -rise + 84 - (i == 0 || i == 6 ? 0 : 24 + 6 * (3 - Math.Abs(i - 3))), i < 3 ? -8 : i > 3 ? 8 : 0, 46)), Slate.Alpha(0.8f), 1.6f);
        // Cells are wedges fanned from (0, 60) with a radius of 400, far past the cloth, so they
        // fit the wing in the three poses.
        var wing = p.Fill(canopy, cloth).With(Many(4, i => Poly([0, 60, .. Polar(0, 60, 400, -60 + i * 30), .. Polar(0, 60, 400, -45 + i * 30)])), cell);
        wing.With(Many(Poly([0, 60, .. Polar(0, 60, 400, -90), .. Polar(0, 60, 400, -60)]), Poly([0, 60, .. Polar(0, 60, 400, 60), .. Polar(0, 60, 400, 90)])), tip)
            .Lines(Many(15, i => Line([0, 60, .. Polar(0, 60, 400, -70 + i * 10)])), cloth.Darker(0.25f).Alpha(0.5f), 1.5f).Shade(0.3f).Shine(0.05f);
        var (suit, skin) = (d.Pick(Red, Navy, Teal, Orange, Plum), d.Pick<Colour>(0xF9C9A4, 0xF2B48C, 0xC98A5E, 0x96603F));
        if (pose == 2)
        {
            p.Stroke(Many(Line(-4, 80, -10, 112), Line(6, 80, 12, 112)), Ink, 9);
            p.Fill(Box(-14, 44, 28, 42, 10), suit).Shade();
        }
        else
        {
            p.Stroke(Line(4, 72, 38, 82, 50, 80), Ink, 9);
            p.Fill(Svg("M-18 44Q-24 70-14 84Q10 92 28 80L20 68Q2 72-2 60L-2 44Z"), Slate.Darker(0.1f)).Shade();
            p.Fill(Box(-12, 34, 22, 34, 9), suit).Shade();
        }

        p.Fill(Circle(0, 28, 11), skin).With(Svg("M-12 30C-14 10 10 10 13 24L4 24Q0 30-4 34Z"), d.Pick(Gold, Lime, Coral, Azure, Red)).With(Circle(7, 29, 1.8f), Ink).Shine();
        p.Stroke(Line(8, 40, 16, 56), skin, 6);
    }
}
