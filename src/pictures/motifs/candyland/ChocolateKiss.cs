/*
 * Draws the foil drop, its plume and a glint, with the creases and shading derived from one picked
 * foil colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A drop of chocolate in twisted foil, a paper plume at its tip.</summary>
internal sealed class ChocolateKiss : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var foil = d.Pick(Gold, Confection.Cherry, Steel.Lighter(0.2f), Violet, Teal);
        p.Shadow(70);
        // The creases start 30 apart at the foot, narrow to 15 apart halfway and meet at the tip
        // (0, -150).
        p.Fill("M-76 0C-80-50-30-90 0-150C30-90 80-50 76 0Z", Down(foil.Lighter(0.3f), foil)).Lines(Many(5, i => Curve(-60 + i * 30, 0, -30 + i * 15, -70, 0, -150)), foil.Darker(0.2f), 2).Shade(0.2f).Shine(0.06f, 0.5f);
        p.Fill(Leaf(0, -146, 36, -206, 12, -6), Cream).Lines(Line(6, -160, 28, -194), Confection.Cherry.Alpha(0.6f), 3);
        p.SugarGlint(-30, -60, 12);
    }
}
