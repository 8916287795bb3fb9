/*
 * Draws the depot wall with its openings, then the eaves and roof over its upper edge, and last
 * the bench in front. The dice pick the paint, trim and roof colours, and the trim also colours
 * the door and the ticket window.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little railway depot: a long low board house under deep eaves, with a ticket window, a bench and a bell.</summary>
internal sealed class HaltDepot : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim, roof) = (d.Pick(Lemon.Darker(0.2f), Mint.Darker(0.2f), Coral, Azure.Darker(0.1f)), d.Pick(Forest, Brick, Navy), d.Pick(WestTouches.Barn.Darker(0.15f), Slate, Forest.Darker(0.1f)));
        p.Shadow(170);
        p.Fill(Box(-160, -130, 320, 130), paint).Planked(d, new SKRect(-160, -130, 160, 0), paint, 16).Shade(0.1f);
        p.Fill(Box(-20, -100, 40, 100, 3), trim).With(Circle(12, -50, 4), WestTouches.Brass).Shade(0.15f);
        p.Window(Box(-130, -100, 50, 56), Cream);
        p.Window(Box(-66, -100, 36, 56), Cream);
        p.Window(Box(40, -100, 50, 56), Cream);
        p.Fill(Box(104, -94, 44, 44, 3), trim.Darker(0.2f)).With(Box(110, -88, 32, 30, 2), WestTouches.Charcoal).Shade(0.15f);
        p.Fill(Box(-180, -140, 360, 14, 2), trim).Shade(0.2f);
        // The 12 seams are 31 apart at the eaves and 27 apart at the ridge, so they lean inwards
        // with the sloping ends. The first runs from x = -170 to -150, the last from 171 to 147.
        p.Fill("M-200-132L-150-200H150L200-132Z", roof).Lines(Many(12, i => Line(-170 + i * 31, -138, -150 + i * 27, -196)), roof.Darker(0.2f), 3).Shade(0.2f);
        p.Fill(Svg("M-40-200L0-240L40-200Z"), roof.Lighter(0.1f)).Shade(0.2f);
        p.Fill("M-14-216Q-14-232 0-232Q14-232 14-216L18-206H-18Z", WestTouches.Brass).Model();
        // The bench legs stand 6 units in from both ends of the seat, whose top at y = -30 stays
        // clear of the window sills at -44.
        p.Fill(Box(-120, -30, 80, 10, 3) | Box(-114, -20, 8, 20) | Box(-54, -20, 8, 20), WestTouches.Timber.Darker(0.2f)).Round(0.2f);
    }
}
