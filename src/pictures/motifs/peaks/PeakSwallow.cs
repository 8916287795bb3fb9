/*
 * Paints the bird in a single fixed pose, reading no dice: wings, then tail, body, head and beak,
 * so that each later fill covers the joints of the ones before it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A barn swallow in flight, forked tail and russet throat.</summary>
internal sealed class PeakSwallow : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var back = Navy.Darker(0.1f);
        p.Fill(Svg("M0 0C-40-20-80-50-110-40C-80-30-50-6-10 10Z") | Svg("M10 0C40-40 80-80 110-76C90-50 50-10 20 10Z"), back).Shade(0.2f);
        p.Fill(Svg("M-40 10L-100 40L-70 14L-110 20L-40 0Z"), back);
        p.Fill(Oval(0, 4, 46, 14), back).With(Oval(10, 10, 30, 8), Cream).Shade(0.2f);
        p.Fill(Circle(44, 0, 12), back).With(Circle(48, 6, 7), Brick);
        p.Fill(Poly(54, -4, 66, 0, 54, 4), Ink);
    }
}
