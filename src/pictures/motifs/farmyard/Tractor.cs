/*
 * Draws a tractor facing right with its driver, working from the far layers to the near ones, so
 * the wheels end up over the bodywork.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Tractor : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, hub) = p.Dice.Pick((Red, Gold), (Green.Darker(0.1f), Lemon), (Blue, Coral), (Teal, Orange));
        p.Shadow(116);
        // The driver has a scaled coordinate space of its own, closed before the bodywork is
        // drawn, and the paint then hides the lower part of the figure.
        using (p.At(-46, -96, scale: 0.8f))
        {
            new Posture(new(0, 0), 6, [26, -30, 48, -34], [18, -20, 42, -24]) { Legs = [[32, 0, 38, 34]] }.Draw(p);
        }

        p.Part();
        p.Stroke("M12-92L-10-118M-18-112L-2-126M66-96V-146l6-6", Ink, 5);
        p.Fill(Box(-40, -60, 134, 26, 5), Slate).Shade();
        p.Fill("M-70-90H-20V-62H4V-104L92-98Q106-96 106-82V-50H-70Z", paint).With(Box(4, -92, 104, 6), Cream).With(Box(94, -84, 14, 34), Steel)
            .With(Box(22, -78, 56, 22, 5), Ink).Lines(Rustic.Uprights(30, -74, 40, 14, 5), Steel, 3).Shade(0.1f).Shine(0.05f);
        p.Fill(Oval(106, -92, 6, 8), Lamplight);
        p.ChimneySmoke(73, -150);
        p.Part();
        p.TreadedWheel(-52, 50, hub);
        // Follows the rear wheel so that the guard lies over the tyre.
        p.Stroke("M-108-60A58 58 0 0 1 2-72", paint.Lighter(0.1f), 10);
        p.Part();
        p.TreadedWheel(76, 28, Cream);
    }
}
