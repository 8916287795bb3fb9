/*
 * Paints wafer, scoops and cherry before the glass, which then covers the lower scoops; the top
 * scoop goes behind the two in front.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Sundae : Motif
{
    public override void Draw(Pen p)
    {
        var scoops = p.Dice.Shuffled<Colour>(HomeDetails.Icings);
        p.Shadow(44);
        p.Stroke("M22-130L52-190", HomeDetails.Crust, 12);
        foreach (var (i, (x, y)) in new[] { (0, -152), (-25, -122), (25, -122) }.Index())
        {
            p.Fill(Circle(x, y, 28), scoops[i]).Model();
        }

        p.Fill(Circle(-2, -185, 9), Red).Shine();
        // Only the right half is written out; starting at x = -1 makes the mirrored halves overlap
        // along the middle.
        p.Fill(Svg("M-1-112H56Q46-54 8-34V-14L36-5V1H-1Z").Mirrored(), Azure).Lines("M-26-110L-6-40M0-110V-40M26-110L6-40", Cream.Alpha(0.5f), 4).Round();
    }
}
