/*
 * Paints saucer, cup and drink as circles around one centre, then decorates the drink by the
 * number drawn: 0 gets a slice of lemon, 1 a heart and 2 a leaf pattern. Coral stands in when no
 * china is given.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CupFromAbove(Colour? china = null) : Motif
{
    public override void Draw(Pen p)
    {
        var (glaze, drink) = (china ?? Coral, p.Dice.Count(0, 2));
        p.Fill(Circle(6, 8, 90), p.Palette.Shadow.Exact.Alpha(0.25f));
        p.Fill(Circle(0, 0, 90), glaze).With(Many(18, i => Circle(0, -78, 4).Turned(i * 20)), Cream).Cast(Circle(8, 9, 64)).Shine(0.03f);
        p.Fill(Box(50, -11, 52, 22, 10).Turned(p.Dice.Near(20, 50)) | Circle(0, 0, 62), glaze.Lighter(0.55f)).Shade(0.04f);
        var cup = p.Fill(Circle(0, 0, 52), Outward(drink == 0 ? Orange : Wood, drink == 0 ? Brick : HomeDetails.Chocolate));
        if (drink == 0)
        {
            cup.With(Circle(8, 6, 26), Lemon).With(Many(8, i => Poly(8, 3, 1, -14, 15, -14).Turned(i * 45, 8, 6)), Gold);
        }
        else
        {
            // Leaves come in pairs, four rungs high. The first goes from (0, 34) to (-34, 12), the
            // last from (0, -14) to (13, -36).
            cup.With(drink == 1 ? "M0 32C-56-6-20-44 0-16C20-44 56-6 0 32Z" : Many(8, i => Leaf(0, 34 - i / 2 * 16, (i % 2 * 2 - 1) * (34 - i / 2 * 7), 12 - i / 2 * 16, 14)), Cream);
        }

        p.Vapour(0, -10);
    }
}
