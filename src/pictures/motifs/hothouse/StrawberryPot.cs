/*
 * Paints foliage behind the planter and the runners, fruit and flowers in front of it, which makes
 * the plant spill over the rim.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class StrawberryPot : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(48);
        // i / 3 picks one of five clumps and i % 3 a leaf at -80, 0 or 80 degrees.
        p.Fill(Many(15, i => Oval(0, -13, 11, 15).Turned(i % 3 * 80 - 80).Moved(i / 3 * 24 - 48, -112 + Math.Abs(i / 3 - 2) * 14)), Green).Shade(0.1f);
        p.Planter();
        p.Stroke("M-10-90Q-56-100-58-60M10-90Q56-100 60-70M0-96Q16-90 16-60", Forest, 3);
        foreach (var (x, y) in new[] { (-58, -48), (60, -58), (16, -52) })
        {
            using var fruit = p.At(x, y, 180, 1.2f);
            p.Berry(0, 0);
        }

        // Two five-petalled flowers: i / 5 selects x -26 or 24, matching the gold centres.
        p.Fill(Many(10, i => Circle(0, -7, 5.4f).Turned(i * 72).Moved(i / 5 * 50 - 26, -118)), White).With(Circle(-26, -118, 4) | Circle(24, -118, 4), Gold);
    }
}
