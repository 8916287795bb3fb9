namespace Tavorin.Pictures.Motifs;

/// <summary>A long kite-shaped shield hung on the wall, painted with a bold chevron. Origin at its top.</summary>
internal sealed class KiteShield : Motif
{
    public override void Draw(Pen p)
    {
        var (field, mark, _) = p.Paints();
        var shape = Svg("M-70 0H70C76 120 40 200 0 250C-40 200-76 120-70 0Z");
        p.Fill(shape, field).With(Poly(-80, 150, 0, 70, 80, 150, 80, 190, 0, 110, -80, 190), mark).Lines(shape, Exhibits.Brass, 10).Model();
    }
}
