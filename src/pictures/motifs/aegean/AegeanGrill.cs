/*
 * Draws legs, tray and glowing coals, lays five loaded skewers over them, and keeps the smoke for
 * the finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A charcoal grill on legs with skewers sizzling over the coals and a curl of smoke.</summary>
internal sealed class AegeanGrill : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        p.Stroke("M-80 0L-70-90M80 0L70-90M-10 0L0-90", Ink.Lighter(0.2f), 7);
        p.Fill(Svg("M-100-130H100L84-84H-84Z"), Ink.Lighter(0.15f)).Shade(0.2f);
        p.Fill(Many(9, i => Circle(-80 + i * 20, -132, 10)), Orange.Exact).With(Many(9, i => Circle(-78 + i * 20, -136, 4)), Lemon.Exact);
        for (var i = 0; i < 5; i++)
        {
            var y = -144;
            p.Stroke(Line(-96, y + i * 2 - 10, 110, y + i * 2 - 14), Steel, 3);
            // Each skewer sits 2 lower and its meat 4 further right than the last, so later ones
            // overlap earlier ones; all five pieces on a skewer share one picked colour.
            p.Fill(Many(5, k => Box(-76 + k * 30 + i * 4, y - 20 + i * 2 - 10, 22, 18, 5)), d.Pick(Bark.Lighter(0.1f), Wood.Darker(0.2f), Brick)).Shade(0.3f);
        }

        using (p.Finale(Movement.Bob))
        {
            p.Fill(Circle(-20, -210, 20) | Circle(10, -250, 26) | Circle(-10, -300, 30), White.Exact.Alpha(0.55f));
        }
    }
}
