/*
 * Sets a pot and cups on a tray whose top is at y = -14, drawing the pot in a frame based there
 * and the cups by shifting them to the same height, with a wisp of steam last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round-bellied teapot of glazed clay on a little tray, with its three cups.</summary>
internal sealed class TeaSet : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (glaze, tray) = (d.Pick(Teal, Bark.Lighter(0.1f), Blue.Lighter(0.1f), Brick), d.Pick(FestivalTouches.Lacquer.Darker(0.2f), Bark));
        p.Shadow(110);
        p.Fill(Box(-120, -14, 240, 14, 5), tray).Shine(0.2f);
        using (p.At(-20, -14))
        {
            // The handle and spout go down before the belly, which hides where they join.
            p.Stroke(Curve(50, -60, 90, -70, 90, -30, 56, -24), glaze.Darker(0.1f), 9);
            p.Fill(Svg("M-50-40L-92-80L-86-70L-54-22Z"), glaze);
            p.Fill(Oval(0, -48, 62, 48), glaze).With(Box(-62, -60, 124, 6), Cream.Alpha(0.6f)).Model();
            p.Fill(Oval(0, -96, 30, 8), glaze.Darker(0.2f)).With(Circle(0, -104, 8), glaze.Lighter(0.2f)).Shine(0.3f);
        }

        foreach (var x in new[] { 70f, 106f })
        {
            // The band uses unshifted coordinates: at x = 70 it runs from 54 to 86, the cup's full
            // rim width.
            p.Fill(Svg("M-16-32H16L12 0H-12Z").Moved(x, -14), Cream).With(Box(x - 16, -44, 32, 5), glaze).Round();
        }

        using (p.Finale(Movement.Drift))
        {
            p.Fill(Puff(-60, -160, 16, 12, 5, d), White.Exact.Alpha(0.35f));
        }
    }
}
