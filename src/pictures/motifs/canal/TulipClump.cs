/*
 * Draws leaves, then stalks with blooms from Tulip.Cup, then the pail if the flowers are cut. One
 * petal colour serves the whole clump.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A few tulips, growing or standing in a pail.</summary>
internal sealed class TulipClump(bool cut = false) : Motif
{
    public override Movement Movement => cut ? Movement.Still : Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, petal, count) = (p.Dice, p.Dice.Pick(Tulip.Colours), p.Dice.Count(3, 5));
        p.Shadow(46);
        // The outer pair comes first, lower and darker, with tips at -86 against -108 for the
        // inner pair.
        foreach (var side in new[] { -2, 2, -1, 1 })
        {
            p.Fill(Leaf(side * 4, cut ? -30 : 0, side * 32, -130 + Math.Abs(side) * 22, 24, -side * 3), Green.Darker(Math.Abs(side) * 0.12f));
        }

        for (var i = 0; i < count; i++)
        {
            // Spreads the blooms evenly around zero: three stand near -43, 0 and 43, with the
            // middle one about 34 taller.
            var (x, y) = ((i - (count - 1) / 2f) * 130 / count, -d.Near(104 + i % 2 * 34, 6));
            p.Stroke(Curve(x / 6, -3, x * 0.5f, y * 0.55f, x, y), Green, 5);
            using var head = p.At(x, y, x * 0.3f, 0.66f);
            Tulip.Cup(p, petal);
        }

        // Painted last so that the pail hides the stalk ends.
        if (cut)
        {
            p.Fill(Poly(-38, -64, 38, -64, 29, 1, -29, 1).Rounded(5), d.Pick(Blue, Teal, Navy)).With(Star(0, -30, 16, 9, 8), Cream).With(Box(-40, -64, 80, 7), Cream).Round();
        }
    }
}
