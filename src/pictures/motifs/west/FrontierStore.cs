/*
 * Lays out the store front from the wall outwards: sign and upper windows, door and display
 * windows, the awning, then the goods on the ground. The awning must follow the windows because it
 * covers the bottom of the upper pair. The dice choose the wall, awning and trim colours.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The general store: a stepped false front over an awning, with crates and sacks by the door.</summary>
internal sealed class FrontierStore : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, awning, trim) = (d.Pick(Azure.Darker(0.1f), Mint.Darker(0.15f), Pink.Darker(0.1f), Lemon.Darker(0.15f)), d.Pick(Red, Teal, Navy), d.Pick(White, Cream));
        p.Shadow(130);
        // The steps narrow the front from 110 either side of centre to 80 at y = -200 and to 40 at
        // y = -240.
        p.Fill("M-110 0V-200H-80V-240H-40V-264H40V-240H80V-200H110V0Z", paint).Planked(d, new SKRect(-110, -264, 110, 0), paint, 18).Shade(0.12f);
        p.Fill(Box(-70, -230, 140, 30, 4), trim).Lines(Line(-56, -215, 56, -215), Ink.Alpha(0.7f), 6);
        p.Window(Box(-90, -176, 56, 60), trim);
        p.Window(Box(34, -176, 56, 60), trim);
        p.Fill(Box(-28, -100, 56, 100, 3), WestTouches.Timber.Darker(0.15f)).With(Box(-20, -90, 40, 36, 2), Azure.Darker(0.3f)).With(Circle(18, -46, 4), WestTouches.Brass).Shade(0.15f);
        p.Fill(Box(-100, -100, 62, 64, 3), Azure.Darker(0.35f)).Lines(Box(-100, -100, 62, 64, 3), trim, 5);
        p.Fill(Box(38, -100, 62, 64, 3), Azure.Darker(0.35f)).Lines(Box(38, -100, 62, 64, 3), trim, 5);
        var stripes = Svg("M-124-104L-114-134H114L124-104Z");
        // Stripes 16 wide repeat every 32, so trim and awning colour alternate evenly. The
        // scallops have a radius of 8 at a spacing of 15.5, so neighbours just overlap along the
        // lower edge.
        p.Fill(stripes, trim).With(Many(8, i => Box(-120 + i * 32, -140, 16, 40)), awning).With(Many(16, i => Circle(-116 + i * 15.5f, -104, 8)), awning).Shade(0.2f);
        // The crate and the sack come last and stand in front of the lower corners of the display
        // windows.
        p.Fill(Box(-108, -40, 50, 40, 3), WestTouches.Timber).Lines(Svg("M-108-40L-58 0M-58-40L-108 0"), WestTouches.Timber.Darker(0.3f), 4).Shade(0.15f);
        p.Fill("M60 0Q54-36 70-50Q86-56 100-48Q114-32 106 0Z", Straw.Darker(0.1f)).With(Box(70, -54, 30, 8, 3), Bark).Shade(0.2f);
    }
}
