/*
 * Paints the snowy eave and then hangs four strings from it, 54 apart, each with its own number of
 * fruit from the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Strings of persimmons drying under a small eave, orange against the snow.</summary>
internal sealed class OnsenPersimmons : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Fill(Box(-110, -220, 220, 14, 4), OnsenTouches.DarkTimber).Shade();
        p.SnowCap(Box(-110, -222, 220, 14, 4), 8);
        for (var i = 0; i < 4; i++)
        {
            var x = -80 + i * 54;
            // Only the whole part is used, and it sets both the string's length and the fruit
            // count so that they agree: 6 gives a string ending at y -62, with the last fruit
            // centred at -70.
            var n = d.Between(5, 8);
            p.Stroke(Line(x, -206, x, -206 + (int)n * 24), Straw.Darker(0.2f), 2.5f);
            p.Fill(Many((int)n, k => Oval(x, -190 + k * 24, 13, 11)), Orange).Shade(0.2f).Shine(0.08f);
            p.Fill(Many((int)n, k => Box(x - 5, -204 + k * 24, 10, 4, 2)), Bark);
        }
    }
}
