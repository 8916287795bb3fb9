/*
 * Draws log ends stacked three rows high, with optional snow on top.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Woodpile(bool snowy = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(96);
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 4 - row; i++)
            {
                // Rows hold 4, 3 and 2 logs; each shifts by 21, half the spacing, to sit over the
                // gaps.
                p.LogEnd(i * 42 + row * 21 - 63, -21 - row * 36, 22, 22);
            }
        }

        if (snowy)
        {
            p.SnowOn("M-38-108Q0-124 38-108", 18);
        }
    }
}
