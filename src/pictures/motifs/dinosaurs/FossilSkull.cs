/*
 * Draws a fossil skull with dark openings.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class FossilSkull : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(96);
        // The teeth hang from -30, and the skull, painted next, hides their roots down to its edge
        // at -26.
        p.Fill(Many(6, i => Poly(0, -30, 8, -6, 15, -30).Moved(i * 16 - 6, 0)), White);
        p.Fill("M-88 0C-104-70-50-116 0-88C50-88 100-70 94-26H-14Q-24-14 0-12H76V0Z", Gold.Lighter(0.3f))
            .With(Circle(-40, -64, 18) | Oval(14, -56, 17, 11) | Oval(68, -54, 7, 5), Bark.Darker()).Shade(0.12f);
    }
}
