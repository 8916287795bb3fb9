/*
 * Draws a lattice tower and tail vane, then a wheel as a separate spinning part.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class WindPump : Motif
{
    public override void Draw(Pen p)
    {
        p.Stroke("M-36 0L-4-196H4L36 0M-33-14L26-62H-26L18-108H-18L11-150H-11L18-108M33-14L-26-62M26-62L-18-108", Bark, 4.5f);
        p.Fill("M0-204L-54-206L-86-224V-180L-54-197Z", Red);
        // The spin centre must match the p.At point below, or the wheel would swing around its
        // hub.
        p.Part(Movement.Spin, 0, -200);
        using var wheel = p.At(0, -200);
        p.Stroke(Circle(0, 0, 30), Slate, 3);
        p.Fill(Many(12, i => Poly(0, 0, 8, -50, -8, -50).Turned(i * 30)), p.Dice.Pick(Teal, Blue, Slate)).Lines(Circle(0, 0, 48), Coral, 11);
        p.Fill(Circle(0, 0, 8), Gold);
    }
}
