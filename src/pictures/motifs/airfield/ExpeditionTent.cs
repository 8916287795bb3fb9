/*
 * Draws a tent with a dark doorway, then lights that doorway in the finale. The guy ropes go down
 * first to pass behind the cloth, and the snow bank comes after the cloth to hide its hem.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pyramid tent of the polar camp, guyed to the snow, lamplit from within after dark.</summary>
internal sealed class ExpeditionTent : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cloth = d.Pick(Orange, Gold, Red, Coral);
        p.Shadow(120);
        p.Stroke("M-110 0L-30-150M110 0L30-150", Slate.Alpha(0.7f), 2);
        p.Fill(Poly(-100, 0, 0, -200, 100, 0).Rounded(6), cloth).With(Poly(0, -200, 100, 0, 20, 0), cloth.Darker(0.15f)).Lines(Line(0, -200, 0, 0), cloth.Darker(0.3f), 3).Shade(0.15f);
        p.Fill(Poly(-30, 0, 0, -90, 30, 0), Ink.Lighter(0.2f));
        p.Fill(Box(-104, -10, 208, 14, 6), White).Shade(0.3f);
        p.Stroke("M0-200V-230", Bark, 4);
        using (p.Finale())
        {
            // Slightly smaller than the dark doorway, 28 against 30 to each side, so a thin dark
            // rim still frames the light.
            p.Fill(Poly(-28, 0, 0, -86, 28, 0), Lamplight);
            p.Glow(0, -40, 120, Lamplight, 0.35f);
        }
    }
}
