/*
 * Paints the stem and reed leaves in the motif's coordinates, then the bird in coordinates of its
 * own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bright kingfisher on a reed stem bent over the water.</summary>
internal sealed class GorgeKingfisher : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Stroke(Curve(-20, 0, -10, -80, 30, -120, 80, -130), Lime.Darker(0.2f), 5);
        p.Fill(Many(3, i => Leaf(-14 - i * 6, 0, -40 - i * 14, -90 + i * 20, 6)), Green);
        // The shift lasts to the end of the method, so the bird can be moved as a whole here; its
        // feet, at y 8, come out at -124, around the stem.
        using var at = p.At(40, -132);
        p.Fill(Svg("M-30-6L-60 10L-34 10Z"), Blue.Darker(0.2f));
        p.Fill(Oval(0, -20, 30, 20), Azure).With(Oval(6, -8, 22, 12), Orange).With(Leaf(-26, -24, 20, -30, 8), Blue).Model();
        p.Fill(Circle(22, -40, 16), Azure.Darker(0.1f)).With(Oval(24, -34, 10, 5), Orange).With(Oval(30, -30, 6, 4), White);
        p.Fill(Poly(34, -46, 72, -38, 34, -36), Ink);
        p.Eye(26, -44, 2.6f);
        p.Stroke(Line(-4, -2, -2, 8) | Line(6, -2, 8, 8), Red, 3);
    }
}
