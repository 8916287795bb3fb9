/*
 * Works from the chimney and wall out to the porch, so the roof, posts, deck and chair overlap
 * what stands behind them. The paint, roof and trim colours are fixed at the start, while the
 * bushes take theirs as they are drawn.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The ranch house: a low board home with a deep porch, a rocking chair, a stone chimney and flowers at the step.</summary>
internal sealed class RanchHouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, roof, trim) = (d.Pick(White.Darker(0.05f), Lemon, Mint, Peach), d.Pick(WestTouches.Barn, Slate, Forest, Bark), d.Pick(Teal, Red, Navy, Forest));
        p.Shadow(180);
        // Two stones make a row, and odd rows slide 11 left to break the joints: i = 3 is row 1,
        // column 1, at x 161, y -223.
        p.Fill(Box(150, -250, 44, 250, 4), Slate.Lighter(0.3f)).With(Many(20, i => Box(150 + i % 2 * 22 - (i / 2 % 2) * 11, -248 + i / 2 * 25, 22, 23, 4)), Slate.Lighter(0.15f)).Round(0.3f);
        p.Fill(Box(-180, -150, 340, 150), paint).Planked(d, new SKRect(-180, -150, 160, 0), paint, 14, upright: false).Shade(0.1f);
        p.Fill(Box(-30, -110, 54, 110, 3), trim).With(Box(-22, -100, 38, 30, 2), Azure.Darker(0.3f)).With(Circle(14, -52, 4), WestTouches.Brass).Shade(0.15f);
        p.Window(Box(-140, -116, 62, 66), White);
        p.Window(Box(64, -116, 62, 66), White);
        // Shutters overlap the window edges by 4, so they follow the windows.
        p.Fill(Box(-150, -112, 14, 74) | Box(-82, -112, 14, 74) | Box(54, -112, 14, 74) | Box(122, -112, 14, 74), trim).Shade(0.2f);
        // Feet are 48 apart but tops only 30, which fans the lines along the sloping roof ends.
        p.Fill("M-210-140L-110-250H140L220-140Z", roof).Lines(Many(9, i => Line(-190 + i * 48, -146, -112 + i * 30, -246)), roof.Darker(0.25f), 3).Shade(0.22f);
        p.Fill(Box(-200, -150, 400, 16, 2), roof.Darker(0.1f));
        p.Fill(Box(-196, -136, 10, 136) | Box(-60, -136, 10, 136) | Box(96, -136, 10, 136) | Box(182, -136, 10, 136), White.Darker(0.08f)).Round(0.2f);
        p.Fill(Box(-200, -14, 400, 14, 2), WestTouches.Timber).Shade(0.2f);
        p.Stroke("M-150-10L-150-60Q-150-74-136-74H-110M-150-32H-100M-106-74V-10", WestTouches.Timber.Darker(0.15f), 6);
        p.Stroke("M-162-4Q-130 8-96-6", WestTouches.Timber.Darker(0.3f), 5);
        foreach (var x in new[] { -180f, 190f })
        {
            // The flower colour is picked inside the loop, so the two bushes may differ.
            p.Fill(Puff(x, -18, 28, 18, 6, d), Green).With(Many(5, i => Circle(x - 18 + i * 9, -26 + i % 2 * 10, 5)), d.Pick(Coral, Gold, Pink)).Model();
        }
    }
}
