/*
 * Draws chain, crown, case and dial in that order, so that crown hides chain end and case hides
 * the crown's foot.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PocketWatch : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Stroke("M0-138C60-160 110-90 84-40S120-2 130-6", HomeDetails.Brass.Darker(0.15f), 5);
        p.Fill(Box(-10, -142, 20, 24, 5), HomeDetails.Brass);
        p.Fill(Circle(0, -62, 62), HomeDetails.Brass.Darker(0.15f)).Model();
        p.Dial(0, -62, 41);
    }
}
