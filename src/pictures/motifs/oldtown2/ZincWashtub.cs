/*
 * Paints a tapering tub with its wooden dolly behind, then the water, suds and handles, and a few
 * loose bubbles above. One rolled metal colour is lightened or darkened for rim, ribs and handles,
 * so they stay in keeping.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ribbed tin washtub foaming with suds, the wooden dolly stood in it.</summary>
internal sealed class ZincWashtub : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tin = d.Pick(Steel.Darker(0.25f), Slate.Lighter(0.1f), Teal.Darker(0.1f));
        p.Shadow(80);
        // The dolly goes first because its foot starts at y -70, below the tub's top at -80; the
        // tub then hides the end and it seems to stand inside.
        p.Stroke("M18-70L34-190", Wood, 8);
        p.Fill(Box(22, -200, 34, 8, 4).Turned(8), Wood.Darker(0.2f));
        p.Fill("M-70-80H70L60 0H-60Z", tin).Lines("M-68-56H68M-64-28H64", tin.Darker(0.3f), 5).Round();
        p.Fill(Oval(0, -80, 72, 14), tin.Lighter(0.2f)).With(Oval(0, -80, 64, 10), Azure.Darker(0.1f));
        p.Fill(Puff(-10, -88, 60, 16, 12, d), White).With(Many(5, i => Circle(-40 + i * 20, -92, 4)), Azure.Lighter(0.3f).Alpha(0.7f));
        p.Fill(Oval(-78, -64, 10, 6) | Oval(78, -64, 10, 6), tin.Darker(0.2f));
        p.Fill(Circle(-46, -118, 8) | Circle(-26, -130, 5) | Circle(50, -120, 6), White.Alpha(0.7f)).With(Circle(-48, -120, 2.5f) | Circle(48, -122, 2), White);
    }
}
