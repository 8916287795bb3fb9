/*
 * Paints four wings as one shape, mirrored by hand about x = 0, then lays the body over the seam.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tawny tiger butterfly, orange wings edged in black with white spots.</summary>
internal sealed class NileButterfly : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var wing = p.Dice.Pick(Orange, Gold, Coral);
        // The spots fall in mirrored pairs: i = 3 gives x = -76 + 152 = 76 and y = -56 + 8 = -48.
        p.Fill(Svg("M0-10Q-60-90-90-50Q-80-10 0 0Z") | Svg("M0-10Q60-90 90-50Q80-10 0 0Z") | Svg("M0 0Q-60 10-50 60Q-20 50 0 6Z") | Svg("M0 0Q60 10 50 60Q20 50 0 6Z"), wing)
            .With(Svg("M-90-50Q-70-80-40-70L-60-40Z") | Svg("M90-50Q70-80 40-70L60-40Z"), Ink).With(Many(4, i => Circle(-76 + i % 2 * 152, -56 + i / 2 * 8, 4)), White).Shade(0.2f);
        p.Fill(Oval(0, 0, 6, 30), Ink);
    }
}
