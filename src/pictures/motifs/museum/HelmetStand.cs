/*
 * Stacks a helm on a stand and plants the crest on top, using one dice pick for the crest's
 * colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A knight's great helm with a crest, on a short turned-wood stand.</summary>
internal sealed class HelmetStand : Motif
{
    public override void Draw(Pen p)
    {
        var crest = p.Dice.Pick(Gold, Red, Teal);
        p.Shadow(60);
        p.Fill(Oval(0, -8, 50, 12) | Box(-10, -100, 20, 94) | Box(-40, -110, 80, 14, 5), Exhibits.Mahogany).Round();
        // The helm spans y = -250 to -110, so its base meets the stand's top board at -110; move
        // them together.
        p.Fill(Box(-60, -250, 120, 140, 24), Steel.Lighter(0.1f)).With(Box(-50, -200, 100, 12), Ink.Darker()).With(Many(5, i => Circle(-30 + i * 15, -160, 4)), Ink.Darker()).With(Box(-6, -250, 12, 140), White.Alpha(0.4f)).Round(0.4f);
        p.Fill(Svg("M-30-250C-40-300 0-340 50-330C20-310 10-280 30-250Z"), crest).Shade(0.2f);
    }
}
