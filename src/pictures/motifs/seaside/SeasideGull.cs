/*
 * Places the head by pose and draws neck, bill, eye and chip as offsets from it, while body and
 * legs stay put. Raised wings go on before the body, which hides their roots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A herring gull with a yellow bill. Pose 0 stands, 1 grabs a chip, 2 cries with its wings up.</summary>
internal sealed class SeasideGull(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(36);
        p.Stroke("M-6-40L-8 0M8-40L10 0", Orange, 5);
        if (pose == 2)
        {
            p.Fill(Leaf(-10, -90, -90, -190, 32, -12) | Leaf(10, -90, 80, -200, 30, 10), Steel.Lighter(0.2f)).With(Leaf(-60, -150, -90, -190, 16) | Leaf(54, -160, 80, -200, 15), Ink).Shade(0.1f);
        }

        p.Fill(Oval(0, -64, 50, 28).Turned(-12) | Leaf(-40, -60, -80, -44, 16), White).With(Leaf(-30, -72, 30, -74, 16, -4) | Leaf(-46, -62, -78, -46, 8), Steel).With(Leaf(-60, -52, -82, -44, 5), Ink).Shade(0.12f);
        var (hx, hy) = pose == 1 ? (44f, -66f) : (38f, -104f);
        p.Fill(Circle(hx, hy, 18) | Svg($"M{hx - 10} {hy + 10}L{hx - 24} {hy + 34}L{hx + 10} {hy + 30}Z"), White).Shade(0.1f);
        p.Fill(Poly(hx + 14, hy - 2, hx + 44, hy + 4, hx + 14, hy + 8), Gold).With(Circle(hx + 34, hy + 5, 3), Red);
        p.Eye(hx + 4, hy - 4, 3);
        if (pose == 1)
        {
            // With the head at (44, -66) the chip turns about (84, -66), just short of the bill's
            // tip at (88, -62), and is painted over the bill.
            p.Fill(Box(hx + 36, hy - 2, 34, 9, 3).Turned(14, hx + 40, hy), Gold).Shade();
        }
    }
}
