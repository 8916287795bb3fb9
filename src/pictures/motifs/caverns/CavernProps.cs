/*
 * Builds a triangular pile of log ends: the centres are worked out first, a dark backing is
 * painted, and the ends are then laid over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stack of pit props, cut and ready for the timbering, with their round ends showing.</summary>
internal sealed class CavernProps : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(CavernTouches.Timber, Wood, Bark.Lighter(0.15f));
        p.Shadow(100);
        var ends = new List<(float X, float Y)>();
        for (var row = 0; row < 4; row++)
        {
            for (var i = 0; i < 4 - row; i++)
            {
                // Each row shifts by 24, half the spacing, so logs rest in the gaps below. Rows
                // hold 4, 3, 2 and 1, ending at (0, -150).
                ends.Add((-72 + row * 24 + i * 48, -24 - row * 42));
            }
        }

        p.Fill(Poly(-100, 0, 100, 0, 40, -160, -40, -160).Rounded(20), wood.Darker(0.2f)).Shade(0.3f);
        foreach (var (x, y) in ends)
        {
            p.Fill(Circle(x, y, 23), wood.Lighter(0.35f)).Lines(Circle(x, y, 13) - Circle(x, y, 11), wood.Darker(0.1f), 2).Lines(Circle(x, y, 22) - Circle(x, y, 19), wood.Darker(0.3f), 2);
        }
    }
}
