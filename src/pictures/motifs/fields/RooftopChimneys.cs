/*
 * Draws a brick stack sized to fit a random number of pots, then the pots, a cowl and the smoke,
 * all placed from the same half-width.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brick chimney stack with a row of clay pots, one with a cowl, and a wisp of smoke.</summary>
internal sealed class RooftopChimneys : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var count = d.Count(2, 4);
        // Each pot has a slot 52 wide: three pots give a half-width of 78 and centres at -52, 0
        // and 52.
        var half = count * 26;
        p.Fill(Box(-half, -160, half * 2, 160), Brick).Lines(Many(8, i => Line(-half, -150 + i * 20, half, -150 + i * 20)), Brick.Darker(0.25f), 2).Cast(Box(-half, -160, half * 2, 12)).Shade(0.15f);
        p.Fill(Box(-half - 8, -172, half * 2 + 16, 16, 2), Brick.Lighter(0.2f));
        for (var i = 0; i < count; i++)
        {
            var x = -half + 26 + i * 52;
            var high = d.Between(40, 70);
            p.Fill(Poly(x - 16, -172, x + 16, -172, x + 12, -172 - high, x - 12, -172 - high), HomeDetails.Terracotta).With(Box(x - 14, -176 - high, 28, 8), HomeDetails.Terracotta.Lighter(0.2f)).Round();
            if (i == 0)
            {
                // The cowl's lower edge, -172 - high, meets the top of the first pot.
                p.Fill(Arch(x - 16, -212 - high, 32, 40), Slate).Shade(0.2f);
            }
        }

        // -half + 78 is the centre of the second pot, and -250 is just above the tallest rim at
        // -246.
        p.ChimneySmoke(-half + 78, -250);
    }
}
