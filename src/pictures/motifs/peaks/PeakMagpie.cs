/*
 * Draws the branch first and the legs last, so the feet end visibly on it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A blue magpie with a long white-tipped tail, perched on a branch.</summary>
internal sealed class PeakMagpie : Motif
{
    public override void Draw(Pen p)
    {
        p.Stroke(Curve(-120, 10, -40, -4, 40, 0, 120, -10), Bark, 7);
        // The white leaf starts at the tail's own tip, (-150, 20), so both must move together.
        p.Fill(Leaf(-10, -30, -150, 20, 14), Azure.Darker(0.1f)).With(Leaf(-150, 20, -120, 10, 8), White).Shade(0.2f);
        p.Fill(Oval(10, -36, 34, 22), Azure).With(Oval(14, -26, 20, 10), Cream).Model();
        p.Fill(Circle(40, -56, 15), Ink);
        p.Fill(Poly(52, -60, 76, -54, 52, -50), Red);
        p.Eye(44, -58, 2.6f);
        p.Stroke(Line(6, -16, 2, 0) | Line(18, -16, 20, 0), Red, 3);
    }
}
