/*
 * Paints the chapel back to front at fixed coordinates, with x = 0 as the centre line, the ground
 * at y = 0 and negative y going up. Later fills cover earlier ones, so the order of the calls is
 * part of the picture. The dice supply three colours and are also handed to Planked.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A white board chapel with a bell in its steeple, a round window and steps up to the double door.</summary>
internal sealed class FrontierChapel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, roof, door) = (d.Pick(White.Darker(0.04f), Lemon.Lighter(0.2f), Mint.Lighter(0.2f)), d.Pick(WestTouches.Barn, Slate, Navy), d.Pick(Red, Teal, Forest));
        p.Shadow(130);
        p.Fill(Box(-100, -180, 200, 180), paint).Planked(d, new SKRect(-100, -180, 100, 0), paint, 14, upright: false).Shade(0.12f);
        p.Fill(Arch(-30, -110, 60, 110), door).Lines(Line(0, -104, 0, 0), door.Darker(0.3f), 4).Shade(0.15f);
        p.Window(Arch(-80, -140, 34, 60), White);
        p.Window(Arch(46, -140, 34, 60), White);
        p.Fill("M-120-170L0-270L120-170Z", roof).Shade(0.22f);
        p.Fill(Circle(0, -200, 22), Azure.Darker(0.2f)).Lines(Circle(0, -200, 22), White, 5).Lines(Line(0, -220, 0, -180) | Line(-20, -200, 20, -200), White, 3);
        p.Part();
        // The foot of the steeple, at y = -260, overlaps the gable peak at -270, so the tower
        // hides the tip.
        p.Fill(Box(-34, -370, 68, 110), paint).Shade(0.12f);
        p.Fill(Arch(-20, -356, 40, 56), WestTouches.Charcoal);
        p.Fill("M-14-304Q-14-336 0-336Q14-336 14-304L20-296H-20Z", WestTouches.Brass).Model();
        p.Fill("M-44-366L0-450L44-366Z", roof).Shade(0.22f);
        p.Fill(Box(-3, -490, 6, 44) | Box(-14, -478, 28, 6), WestTouches.Brass);
        // Drawn last to cover the foot of the door. The two steps overlap by 2 units, so no gap
        // shows between them.
        p.Fill(Box(-40, -10, 80, 10) | Box(-32, -18, 64, 10), Slate.Lighter(0.3f)).Shade(0.15f);
    }
}
