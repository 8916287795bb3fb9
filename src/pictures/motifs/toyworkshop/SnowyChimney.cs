/*
 * Draws a chimney whose width and number of pots are left to the dice, with the ledge, pots and
 * snow all placed from that one width.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brick chimney stack with two pots, capped with snow and smoking.</summary>
internal sealed class SnowyChimney(bool smoking = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brick = d.Pick(Brick, Brick.Darker(0.1f), Wood.Mix(Brick, 0.5f));
        var wide = d.Between(90, 130);
        p.Brickwork(Box(-wide / 2, -200, wide, 200), brick, 30);
        p.Fill(Box(-wide / 2 - 10, -214, wide + 20, 20, 4), brick.Lighter(0.2f)).Shade(0.3f);
        var pots = d.Count(1, 2);
        for (var i = 0; i < pots; i++)
        {
            // A lone pot stands in the centre; two stand a quarter of the width either side, so at
            // 100 wide they are at -25 and 25.
            var x = pots == 1 ? 0 : (i - 0.5f) * wide * 0.5f;
            p.Fill(Poly(x - 14, -214, x + 14, -214, x + 10, -260, x - 10, -260), HomeDetails.Terracotta).Round();
            p.Fill(Box(x - 14, -268, 28, 10, 4), HomeDetails.Terracotta.Lighter(0.15f));
            p.SnowCap(Line(x - 12, -272, x + 12, -272), 9);
            // Only the first pot smokes, however many there are.
            if (smoking && i == 0)
            {
                p.ChimneySmoke(x, -276);
            }
        }

        // Invariant formatting keeps a decimal point in the path, as a decimal comma would split
        // one coordinate into two.
        p.SnowCap(Svg(FormattableString.Invariant($"M{-wide / 2 - 10} -216Q0 -226 {wide / 2 + 10} -216")), 16, 5);
    }
}
