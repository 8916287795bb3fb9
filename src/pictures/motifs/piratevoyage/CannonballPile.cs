/*
 * Stacks balls row by row, each row one shorter, then paints the frame over the lowest balls'
 * undersides.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Round shot stacked in a pyramid inside its wooden frame.</summary>
internal sealed class CannonballPile : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        var rows = p.Dice.Count(3, 4);
        // Dividing by the row count keeps the base 168 wide: 3 rows give r = 28, 4 give 21.
        var r = 84f / rows;
        for (var row = 0; row < rows; row++)
        {
            for (var i = 0; i < rows - row; i++)
            {
                var x = (i - (rows - row - 1) / 2f) * r * 2;
                p.Fill(Circle(x, -22 - r - row * r * 1.7f, r), Ink.Lighter(0.2f)).Model().Shine(0.12f, 0.5f);
            }
        }

        p.Fill(Box(-rows * r - 8, -26, rows * r * 2 + 16, 26, 4), p.Dice.Pick(Wood, Red.Mix(Wood, 0.5f))).Lines($"M{-rows * r}-13H{rows * r}", Bark, 2).Shade(0.3f);
    }
}
