/*
 * Draws a sloping wooden bed, six bars over it, then the beater last so that it lies across them.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Xylophone : Motif
{
    public override void Draw(Pen p)
    {
        Colour[] bars = [Red, Orange, Gold, Green, Blue, Violet];
        p.Shadow(96);
        p.Fill(Poly(-98, -84, 98, -62, 98, -22, -98, -16).Rounded(8), Wood);
        for (var i = 0; i < 6; i++)
        {
            // Each bar starts 5 lower and is 7 shorter than the last: bar 0 spans -104 to 0, bar 5
            // spans -79 to -10.
            p.Fill(Box(i * 30 - 88, -104 + i * 5, 26, 104 - i * 7, 8), bars[i]).With(Circle(i * 30 - 75, -90 + i * 5, 3.4f) | Circle(i * 30 - 75, -14 - i * 2, 3.4f), Cream).Shade();
        }

        p.Stroke("M20-86L84-124", Bark, 5);
        p.Fill(Circle(16, -88, 11), Coral).Shine();
    }
}
