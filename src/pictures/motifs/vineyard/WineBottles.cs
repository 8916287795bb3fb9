/*
 * Draws each bottle from a row of x, height and glass; the tallest, at x 0, comes last and so
 * stands in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Three bottles of the estate's wine, of three heights, with labels and sealed necks.</summary>
internal sealed class WineBottles : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        foreach (var (x, h, glass) in new[] { (-40f, 170f, Vintage.Bottle), (40f, 150f, (Colour)0x6B2A3A), (0f, 190f, Vintage.Bottle.Lighter(0.15f)) })
        {
            var body = Vintage.BottleShape(h);
            // Label and cap scale with the height: for h 150 the label runs from -67.5 to -30 and
            // the cap is 18 tall.
            p.Fill(body.Moved(x, 0), glass).With(Box(x - 22, -h * 0.45f, 44, h * 0.25f), d.Pick(Cream, Lemon, White)).With(Box(x - 8, -h - 2, 16, h * 0.12f, 3), d.Pick(Red, Gold, Vintage.Claret))
                .Lines(Line(x - 14, -h * 0.52f, x - 14, -10), White.Alpha(0.4f), 4).Round();
            p.Fill(Circle(x, -h * 0.33f, 6), d.Pick(Red, Vintage.Claret));
        }
    }
}
