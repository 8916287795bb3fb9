/*
 * Draws a folded boat with the peak first, so the hull covers its foot. The right side is darkened
 * and the left lightened, which makes the fold.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PaperBoat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var paper = p.Dice.Pick(Coral, Gold, Pink, Azure);
        p.Fill(Poly(-52, -30, 0, -112, 52, -30), paper.Lighter(0.35f)).Cast(Poly(0, -112, 60, -30, 0, -30), 0.16f);
        p.Fill(Poly(-100, -66, 0, -40, 100, -66, 58, 0, -58, 0), paper).Cast(Poly(0, -40, 100, -66, 58, 0)).With(Poly(0, -40, -100, -66, -58, 0), White.Alpha(0.25f));
        p.Waterline(74);
    }
}
