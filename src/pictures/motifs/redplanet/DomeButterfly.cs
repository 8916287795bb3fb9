/*
 * Paints the upper wings, the lower wings and then the body, which covers the seam down the
 * middle.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A butterfly from the dome's flower beds, wings wide.</summary>
internal sealed class DomeButterfly : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (a, b) = (p.Dice.Pick(Azure, Pink, Orange, Violet), p.Dice.Pick(Lemon, White));
        // Left and right are separate blobs with the same points and x negated, so a change to one
        // wing or spot must be repeated on its twin.
        p.Fill(Blob(0, -10, -60, -90, -100, -40, -40, 10) | Blob(0, -10, 60, -90, 100, -40, 40, 10), a).With(Circle(-60, -50, 12) | Circle(60, -50, 12), b).Shade(0.2f);
        p.Fill(Blob(0, 0, -50, 20, -60, 70, -10, 40) | Blob(0, 0, 50, 20, 60, 70, 10, 40), a.Darker(0.15f)).With(Circle(-36, 40, 7) | Circle(36, 40, 7), b);
        p.Fill(Oval(0, 10, 8, 50), Ink);
        p.Stroke(Many(Curve(0, -36, -10, -70, -24, -80), Curve(0, -36, 10, -70, 24, -80)), Ink, 3);
    }
}
