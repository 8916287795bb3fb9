/*
 * Stacks the tower upwards from its legs, then tank, roof and spout, with the running water held
 * apart in the pen's finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A railway water tower: a hooped wooden tank on a trestle of legs, its spout swung out over the line.</summary>
internal sealed class RailWaterTower : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (tank, roof) = (d.Pick(WestTouches.Timber, WestTouches.Barn, Wood.Lighter(0.1f)), d.Pick(Slate, Bark, WestTouches.Charcoal.Lighter(0.2f)));
        p.Shadow(90);
        p.Stroke("M-60 0L-48-170M60 0L48-170M-20 0L-18-170M20 0L18-170", WestTouches.Weathered.Darker(0.1f), 12);
        p.Stroke("M-56-40L54-100M56-40L-54-100M-52-110L50-160M52-110L-50-160", WestTouches.Weathered.Darker(0.25f), 5);
        p.Part();
        // The tank's underside is at y -168 while the outer legs reach -170, so the tank has to
        // come after the legs to cover their tops.
        p.Fill(Box(-76, -300, 152, 132, 6), tank).Planked(d, new SKRect(-76, -300, 76, -168), tank, 16)
            .With(Box(-80, -284, 160, 8) | Box(-80, -236, 160, 8) | Box(-80, -190, 160, 8), WestTouches.Charcoal).Round(0.32f);
        p.Fill("M-86-298L0-350L86-298Z", roof).Shade(0.2f);
        p.Fill(Box(-4, -362, 8, 16), roof);
        p.Stroke("M70-200L120-180L124-150", Slate.Darker(0.2f), 12);
        p.Fill(Box(116, -152, 16, 14, 3), Slate.Darker(0.3f));
        using (p.Finale())
        {
            // The stream spans x 120 to 128, centred under the nozzle at 116 to 132, and starts 2
            // below it; move them together.
            p.Fill(Box(120, -136, 8, 40, 4), Azure.Exact.Alpha(0.65f));
        }
    }
}
