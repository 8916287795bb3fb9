/*
 * Stands five bottles in a row, then paints the board over their feet. The sauces are shuffled, so
 * the five colours go on one bottle each; the loop count must not exceed the list.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little wooden rack of hot sauce bottles, red, green and orange, with pepper labels.</summary>
internal sealed class HotSauceRack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        var sauces = d.Shuffled(BayouKit.Tabasco, Green.Darker(0.1f), Orange, Red.Darker(0.2f), Gold.Darker(0.1f));
        for (var i = 0; i < 5; i++)
        {
            var (x, tall) = (-72 + i * 36, d.Between(120, 160));
            // Shoulders scale with tall, but the label keeps a height of 30. At the smallest size,
            // 120, it spans -60 to -30 and just clears the board's top.
            p.Fill(Svg($"M{x - 14} -10V{-tall * 0.6f}Q{x - 14} {-tall * 0.7f} {x - 5} {-tall * 0.78f}V{-tall}H{x + 5}V{-tall * 0.78f}Q{x + 14} {-tall * 0.7f} {x + 14} {-tall * 0.6f}V-10Z"), sauces[i])
                .With(Box(x - 14, -tall * 0.5f, 28, 30), Cream).With(Leaf(x - 8, -tall * 0.5f + 16, x + 8, -tall * 0.5f + 10, 5), Red).Round();
            // The cap starts 12 above the neck and is 14 high, so it overlaps the glass by 2.
            p.Fill(Box(x - 7, -tall - 12, 14, 14, 3), d.Pick(Red, Ink, Gold)).Round();
        }

        p.Fill(Box(-100, -30, 200, 30, 4), Wood).With(Box(-100, -30, 200, 6), Wood.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Box(-100, -90, 12, 90) | Box(88, -90, 12, 90), Wood.Darker(0.1f)).Shade(0.2f);
    }
}
