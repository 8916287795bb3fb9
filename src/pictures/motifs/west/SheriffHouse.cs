/*
 * Puts up the log wall, fits its door, windows and bench, then caps it with roof, star and
 * chimney.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The sheriff's office and jail: squared logs, a barred window, a star over the door and a bench on the stoop.</summary>
internal sealed class SheriffHouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (log, roof, door) = (d.Pick(WestTouches.Timber, Wood, WestTouches.Weathered), d.Pick(Slate, WestTouches.Barn.Darker(0.2f), Forest), d.Pick(Teal, Red, Navy));
        p.Shadow(130);
        p.Fill(Box(-120, -170, 240, 170), log).Planked(d, new SKRect(-120, -170, 120, 0), log, 22, upright: false)
            .With(Many(8, i => Circle(-120, -160 + i * 22, 10) | Circle(120, -160 + i * 22, 10)), log.Lighter(0.1f)).Shade(0.15f);
        p.Fill(Box(-30, -112, 60, 112, 4), door).With(Circle(20, -56, 5), WestTouches.Brass).Lines(Line(0, -104, 0, -6), door.Darker(0.3f), 3).Shade(0.15f);
        // Bars stand at x -92, -80, -68 and -56, leaving 8 at either side of the opening.
        p.Fill(Box(-100, -120, 52, 52, 3), WestTouches.Charcoal).Lines(Many(4, i => Line(-92 + i * 12, -120, -92 + i * 12, -68)), Steel, 5).Shade(0.1f);
        p.Window(Box(50, -120, 50, 52), Cream);
        p.Fill(Box(54, -40, 70, 12, 3) | Box(60, -30, 8, 30) | Box(110, -30, 8, 30), WestTouches.Timber.Darker(0.2f)).Round(0.2f);
        p.Fill("M-144-160L0-250L144-160Z", roof).Lines(Many(6, i => Line(-120 + i * 48, -166, -120 + i * 44, -190)), roof.Darker(0.25f), 3).Shade(0.22f);
        p.Fill(Star(0, -140, 20, 9), WestTouches.Brass).Model();
        // Its foot at y -190 lies below the roof slope there, about -225 to -211, so no gap shows
        // beneath the chimney.
        p.Fill(Box(40, -250, 22, 60, 2), Brick).Round();
    }
}
