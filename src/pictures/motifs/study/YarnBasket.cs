/*
 * Draws needles, wool and basket in that order, so that the wool hides the needles' ends and the
 * basket the lower wool, then trails a loose thread over the rim.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class YarnBasket : Motif
{
    public override void Draw(Pen p)
    {
        var (first, second, third) = p.Paints();
        p.Shadow(84);
        p.Stroke("M10-90L54-170M24-90L80-154", HomeDetails.Brass, 5);
        // The middle ball comes first, so the two lower ones overlap it.
        foreach (var (x, y, wool) in new[] { (0, -104, first), (-42, -84, second), (42, -82, third) })
        {
            p.Fill(Circle(x, y, 36), wool).Lines(Many(5, i => Svg("M-40 10Q-10-20 36-14").Moved(x, y - 20 + i * 12)), wool.Darker(0.25f), 2.4f).Model();
        }

        p.Wickerwork("M-82-70H82Q78 1 54 1H-54Q-78 1-82-70Z");
        p.Stroke("M52-74C76-40 60-6 104-4", third, 3);
    }
}
