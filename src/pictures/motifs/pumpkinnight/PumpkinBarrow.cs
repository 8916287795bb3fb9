/*
 * Heaps three pumpkins before painting the tray, whose front then hides their undersides; the
 * wheel goes on last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden wheelbarrow heaped with the harvest.</summary>
internal sealed class PumpkinBarrow : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, wood) = (d.Pick(Red, Teal, Forest, Blue), Wood.Darker(0.1f));
        p.Shadow(110);
        p.Stroke("M-60-40L-96-4M-40-40L-30 0", wood.Darker(0.2f), 8);
        p.Stroke("M-70-60L-150-96", wood, 10);
        // The third and smallest pumpkin is set higher and painted after the other two, so it sits
        // on top of the heap.
        foreach (var (x, y, size) in new[] { (-30f, -66f, 90f), (34f, -70f, 100f), (0f, -104f, 76f) })
        {
            using (p.At(x, y))
            {
                p.PumpkinBody(size, size * 0.68f, d.Pick(NightTouches.Rinds), 5);
                // Starts at 0.64 of the size, just inside the pumpkin's height of 0.68, so no gap
                // shows.
                p.Stroke(Curve(0, -size * 0.64f, 2, -size * 0.76f, 8, -size * 0.8f), Forest, 5);
            }
        }

        p.Fill("M-84-74H96L76-22H-62Z", paint).Lines("M-84-60H92M-78-44H86", paint.Darker(0.25f), 3).With(Box(-84, -76, 180, 8), paint.Lighter(0.2f)).Shade(0.16f);
        p.TreadedWheel(60, 26, Gold);
    }
}
