/*
 * Lays out one to three bales by their bottom centres and draws the same bale at each.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Square bales of hay, one, a row of two or a little stack of three.</summary>
internal sealed class SquareBale : Motif
{
    public override void Draw(Pen p)
    {
        var (d, hay) = (p.Dice, Straw.Mix(p.Dice.Pick(Gold, Lemon, Wood), 0.35f));
        (float X, float Y)[] bales = d.Count(1, 3) switch
        {
            1 => [(0, 0)],
            2 => [(-60, 0), (60, 0)],
            _ => [(-60, 0), (60, 0), (0, -66)],
        };
        // Two bales side by side reach from -118 to 118, so they need the wider shadow.
        p.Shadow(bales.Length == 1 ? 70 : 120);
        foreach (var (x, y) in bales)
        {
            // A bale is 66 high, which is why the third, at y = -66, rests exactly on the lower
            // row.
            p.Fill(Box(x - 58, y - 66, 116, 66, 6), hay).Lines(Many(8, i => Line(x - 50 + i * 14, y - 62, x - 48 + i * 14, y - 6)), hay.Darker(0.2f), 2)
                .Lines(Many(Line(x - 30, y - 66, x - 30, y), Line(x + 30, y - 66, x + 30, y)), Brick, 4).Model();
        }
    }
}
