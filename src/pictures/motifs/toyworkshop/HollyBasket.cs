/*
 * Draws the handle, cones and holly before the wicker, so that the basket's front covers their
 * lower ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wicker basket heaped with pine cones and sprigs of holly.</summary>
internal sealed class HollyBasket : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Stroke("M-50-60Q0-130 50-60", Wood.Darker(0.2f), 7);
        for (var i = 0; i < 4; i++)
        {
            using (p.At(-36 + i * 24, -62 - i % 2 * 10, i * 20 - 30))
            {
                // The eight scales form four rows of two: k % 2 picks the side and k / 2 the row.
                p.Fill(Oval(0, 0, 12, 18), Bark).With(Many(8, k => Leaf(-8 + k % 2 * 16, -12 + k / 2 * 7, 0, -6 + k / 2 * 7, 3)), Wood).Model();
            }
        }

        p.HollySprig(-30, -70, 1.4f);
        p.HollySprig(30, -76, 1.2f);
        p.Wickerwork(Svg("M-58-62H58L46 0H-46Z"));
    }
}
