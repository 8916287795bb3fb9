/*
 * Draws a bee in profile facing right, wings first so that the body covers their roots. The sting
 * is joined to the body before filling, so both are modelled as one form.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Humblebee : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        p.Fill(Oval(-22, -66, 22, 40).Turned(-20) | Oval(8, -62, 20, 36), Azure.Lighter(0.5f)).Shine();
        p.Fill(Oval(0, 0, 72, 50) | Poly(-66, -8, -92, 4, -66, 12), Gold).Lines("M-40-50q-16 50 0 100M2-52q-16 52 0 104", Ink, 19).Model();
        p.Stroke("M50-36q4-26 22-28M46 16q10 10 20 0", Ink, 4);
        p.Eye(48, -8, 8);
    }
}
