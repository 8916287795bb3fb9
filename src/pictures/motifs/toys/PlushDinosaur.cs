/*
 * Draws a dinosaur in profile, facing right, from a row of felt triangles, a single body outline
 * with spots and a mouth line, and one eye.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PlushDinosaur : Motif
{
    public override void Draw(Pen p)
    {
        var (felt, spikes) = (p.Dice.Pick(Green, Teal, Lime), p.Dice.Pick(Orange, Coral, Gold));
        p.Shadow(84);
        p.Fill(Many(5, i => Poly(-13, 0, 0, -24, 13, 0).Rounded(4).Moved(0, -58).Turned(i * 24 - 62, -8, -34)), spikes);
        // Tail, back, head and both legs are one closed path, so the felt and its shading run on
        // without seams.
        p.Fill("M-108-56Q-80-40-60-62C-40-104 14-100 30-90C34-120 22-166 62-168C100-168 104-128 66-126C70-90 66-54 48-34V1H20V-20H-22V1H-50V-22Q-96-20-108-56Z", felt)
            .With(Circle(-26, -62, 9) | Circle(2, -70, 7) | Circle(-2, -48, 6), felt.Lighter(0.45f)).Lines("M72-138q10 3 16-3", Ink, 2).Shade(0.1f).Shine(0.04f);
        p.Eye(62, -151, 4.5f);
    }
}
