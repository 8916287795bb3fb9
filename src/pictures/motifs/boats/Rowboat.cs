/*
 * Paints a rocking rowing boat from back to front: the inside first, then the near side over it,
 * and the oar last so that it crosses the hull.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Rowboat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (paint, band, _) = p.Paints();
        p.Fill("M-92-46Q0-74 100-56Q20-16-92-46Z", Bark).Lines("M-40-66L-48-30M30-68L24-30", Straw, 11).Lines("M-92-46Q0-74 100-56", Wood.Lighter(), 7);
        p.Fill("M-92-46Q10-24 100-56Q92-16 62 0H-70Q-88-16-92-46Z", paint).Lines("M-92-40Q10-18 100-50", p.Dice.Pick(Cream, band), 14)
            .Lines("M-90-20Q10-2 96-26", paint.Darker(), 2).Shade();
        p.Waterline(90);
        p.Stroke(Line(14, -58, -34, -4), Straw, 5);
        // The blade ends at y = 7, just below the hull's bottom edge at y = 0.
        p.Stroke(Line(-30, -8, -44, 7), Straw, 11);
    }
}
