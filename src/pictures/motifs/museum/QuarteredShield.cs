namespace Tavorin.Pictures.Motifs;

/// <summary>A round wooden shield with an iron boss and painted quarters, hung on the wall. Origin at its top.</summary>
internal sealed class QuarteredShield : Motif
{
    public override void Draw(Pen p)
    {
        var (a, b, _) = p.Paints();
        p.Fill(Circle(0, 100, 100), a).With(Poly(0, 100, 0, 0, 100, 0, 100, 100) | Poly(0, 100, 0, 200, -100, 200, -100, 100), b)
            .Lines(Circle(0, 100, 94), Steel.Darker(0.2f), 12).With(Circle(0, 100, 26), Steel).Model();
    }
}
