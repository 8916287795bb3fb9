/*
 * Builds the scales upward from a wooden base, painting the parcel after the pan so that it rests
 * on it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Brass letter scales with a parcel on the pan and weights beside it.</summary>
internal sealed class PostScale : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill(Box(-70, -20, 140, 20, 5), Wood.Darker(0.2f)).Shine(0.2f);
        p.Fill(Box(-8, -140, 16, 120), HomeDetails.Brass).Round();
        p.Dial(0, -110, 26);
        p.Fill(Oval(0, -146, 62, 9), HomeDetails.Brass).Shine(0.3f);
        // The third paint is not needed here and is discarded.
        var (paper, ribbon, _) = p.Paints();
        p.Fill(Box(-40, -196, 80, 48, 3), paper).With(Box(-6, -196, 12, 48), ribbon).Shade(0.2f);
        // Both weights end at y -20, the top of the base, so they must move with it.
        p.Fill(Box(40, -44, 22, 24, 4) | Box(66, -36, 16, 16, 3), HomeDetails.Brass.Darker(0.15f)).Round();
    }
}
