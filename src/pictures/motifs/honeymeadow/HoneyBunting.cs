/*
 * Hangs twelve pennants along a sagging string, cycling through seven shuffled colours, so the
 * eighth repeats the first.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A string of bright pennants sagging between two poles.</summary>
internal sealed class HoneyBunting : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colours = d.Shuffled(Red, Gold, Teal, Blue, Coral, Green, Violet);
        p.Stroke(Svg("M-400-20Q0 60 400-20"), Ink.Lighter(0.3f), 3);
        for (var i = 0; i < 12; i++)
        {
            var t = (i + 0.5f) / 12;
            var x = -400 + 800 * t;
            // Follows the string's quadratic curve exactly: -20 at the ends, and 20 at t = 0.5.
            // Change both together.
            var y = -20 + 80 * t * (1 - t) * 2;
            p.Fill(Poly(x - 26, y, x + 26, y, x, y + 60), colours[i % colours.Length]).Shade(0.15f);
        }
    }
}
