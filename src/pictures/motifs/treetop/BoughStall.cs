/*
 * Draws a stall whose frame, counter and awning are common to each kind of ware, with only the
 * goods and their colour switched. Unlisted values of wares fall through to fruit. The awning is
 * painted last, over the tops of the posts.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A market stall on the decks under a scalloped awning: 0 of fruit, 1 of jars of honey, 2 of woven hats and cloth.</summary>
internal sealed class BoughStall(int wares = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cloth, stripe) = (d.Pick(Coral, Teal, Gold, Blue, Green), Cream);
        p.Shadow(150);
        p.Fill(Box(-150, -250, 14, 250) | Box(136, -250, 14, 250), Woodfolk.Oak).Round();
        p.Fill(Box(-160, -110, 320, 110, 6), Woodfolk.Plank).Lines(Many(4, i => Line(-160, -86 + i * 24, 160, -86 + i * 24)), Woodfolk.Plank.Darker(0.25f), 3).Shade(0.25f);
        // Fruit is stacked five below and four above, the upper row shifted by half a step: i = 7
        // gives column 2, row 1, so its centre is (30, -152).
        var goods = wares switch
        {
            1 => (Shape)Many(5, i => Box(-130 + i * 52, -160, 40, 50, 8)),
            2 => Many(3, i => Oval(-100 + i * 100, -128, 46, 16) | Oval(-100 + i * 100, -140, 26, 20)),
            _ => Many(9, i => Circle(-120 + i % 5 * 60 + i / 5 * 30, -124 - i / 5 * 28, 20)),
        };
        var colour = wares switch { 1 => Gold.Darker(0.05f), 2 => Straw.Darker(0.15f), _ => d.Pick(Red, Orange, Lime) };
        p.Fill(goods, colour).Model();
        if (wares == 1)
        {
            // Lids keep the jars' step of 52 but start 2 further left and are 4 wider, so they
            // overhang equally.
            p.Fill(Many(5, i => Box(-132 + i * 52, -168, 44, 12, 3)), Coral);
        }

        var awning = Svg("M-180-250L-150-330H150L180-250Z");
        p.Fill(awning, cloth).With(Many(4, i => Poly(-120 + i * 80, -330, -80 + i * 80, -330, -86 + i * 86, -250, -130 + i * 86, -250)), stripe).Shade(0.2f);
        // The intersection keeps just the part of each circle below y -250, which makes the
        // scallops.
        p.Fill(Many(8, i => Circle(-158 + i * 45, -250, 23) & Box(-200, -250, 400, 30)), cloth).Shade(0.2f);
    }
}
