/*
 * Hangs the binoculars below the origin, so y is positive throughout and they sway from the hook.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Binoculars on their strap, with the origin at the hook.</summary>
internal sealed class HungBinoculars : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Stroke("M-48 110L0 0L48 110", Bark, 6);
        p.Fill(Circle(0, 0, 8) | Box(-20, 104, 40, 22), Slate);
        // Coordinates are given for the right barrel; Both supplies the left.
        p.Both(() => p.Fill(Poly(20, 76, 46, 76, 48, 98, 58, 104, 64, 180, 8, 180, 12, 104, 19, 98).Rounded(5), Forest).With(Box(0, 70, 70, 22) | Box(0, 164, 70, 20), Ink).Round());
    }
}
