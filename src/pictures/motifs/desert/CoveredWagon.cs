/*
 * Draws shaft, canvas, box and then the wheels, so the wheels are painted in front of the box.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CoveredWagon : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        p.Stroke("M60-40L122-4", Bark, 5);
        p.Fill("M-72-70L-90-138Q-70-156-46-144Q-22-154 0-143Q22-154 46-144Q70-156 88-138L70-70Z", Cream).Lines("M-46-144L-38-70M0-143V-70M46-144L38-70", Straw, 3).With(Box(10, -118, 18, 16), Coral).Shade(0.2f);
        p.Fill(Poly(-82, -76, 82, -76, 72, -34, -72, -34), p.Dice.Pick(Teal, Blue, Forest)).Lines("M-82-62H82M-82-48H82", Ink.Alpha(0.35f), 1.6f).Shade();
        foreach (var (x, radius) in new[] { (-44, 33), (48, 27) })
        {
            // Six diameters turned 30 degrees apart make twelve spokes. They are turned about the
            // origin first and then moved to the hub, whose height of radius + 2 sets both wheel
            // sizes on the same ground line.
            p.Stroke(Many(6, i => Line(0, -radius, 0, radius).Turned(i * 30)).Moved(x, -radius - 2), Gold, 3);
            p.Stroke(Circle(x, -radius - 2, radius), Red.Darker(0.15f), 6);
            p.Fill(Circle(x, -radius - 2, 6), Bark);
        }
    }
}
