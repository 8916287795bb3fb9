/*
 * Paints from back to front: posts, canopy and pails, then the cart body, handles and wheel. The
 * pails are whole FlowerBucket motifs drawn with the same pen inside a shifted, shrunken frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A flower seller's handcart under a scalloped canopy, with tiers of pails, one big wheel and long handles.</summary>
internal sealed class FlowerCart : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, canopy) = (d.Pick(Teal, Navy, Green, Red.Darker(0.1f)), d.Pick(Pink, Cream, Lemon, Coral));
        p.Shadow(110);
        p.Stroke("M-100-80L-40-210M100-80L70-210", Bark, 6);
        p.Fill(Poly(-120, -218, 110, -218, 130, -196, -140, -196) | Many(9, i => Circle(-128 + i * 31, -196, 16)) - Box(-160, -160, 320, 80), canopy)
            .With(Many(5, i => Poly(-110 + i * 50, -218, -88 + i * 50, -218, -84 + i * 56, -180, -110 + i * 56, -180)), canopy.Darker(0.2f)).Shade(0.14f);
        // The lower tier holds four pails and the upper three, set 28 to the right, half the 56
        // step, so that they stand between those below.
        for (var tier = 0; tier < 2; tier++)
        {
            for (var i = 0; i < 4 - tier; i++)
            {
                // Disposed at the end of each pass, so the next pail is not placed inside this
                // one's frame.
                using var pail = p.At(-84 + tier * 28 + i * 56, -110 - tier * 40, scale: 0.4f);
                // The lower kinds are 0 to 3; the upper ones are 2, 3 and 4, and the bucket wraps
                // 4 to 0.
                new FlowerBucket(i + tier * 2).Draw(p);
            }
        }

        p.Fill("M-118-110H118L106-40H-106Z", paint).With(Many(4, i => Box(-96 + i * 50, -98, 40, 44, 4)), paint.Lighter(0.2f)).With(Box(-118, -110, 236, 10), Cream).Shade(0.2f);
        p.Stroke("M100-60L190-40", Bark, 8);
        p.Stroke("M-110-50L-108 0", Bark, 8);
        p.Fill(Circle(40, -44, 44), Bark).With(Circle(40, -44, 34), Wood.Lighter(0.2f)).Lines(Many(8, i => Line(40, -44, Polar(40, -44, 34, i * 45)[0], Polar(40, -44, 34, i * 45)[1])), Bark, 5).With(Circle(40, -44, 8), Gold).Shade(0.2f);
    }
}
