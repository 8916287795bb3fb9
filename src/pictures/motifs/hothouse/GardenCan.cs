/*
 * Draws handle and spout before the body, so the body hides where they join it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A watering can.</summary>
internal sealed class GardenCan : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Teal, Red, Gold, Blue);
        p.Shadow(70);
        p.Stroke("M-44-30C-106-40-96-146-30-140Q10-138 18-104", paint.Darker(0.2f), 9);
        p.Fill("M38-44L96-112L104-104L42-14Z", paint.Darker(0.1f));
        p.Fill("M90-108L96-140L130-110L102-98Z", HomeDetails.Brass).Shade();
        // Seven petals at 51.4 degrees make 359.8, near enough a full ring, turning about the
        // orange centre at y -53.
        p.Fill(Poly(-42, -106, 42, -106, 50, 1, -50, 1).Rounded(8), paint).Lines("M-50-92H50M-52-14H52", paint.Lighter(0.4f), 4)
            .With(Many(7, i => Oval(0, -66, 6, 10).Turned(i * 51.4f, 0, -53)), Cream).With(Circle(0, -53, 6), Orange).Round();
    }
}
