/*
 * Draws a striped round tent with a pennant, walls first and roof after, and covers the seam
 * between them with a scalloped valance.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class TourneyTent : Motif
{
    public override void Draw(Pen p)
    {
        var (cloth, trim, _) = p.Paints();
        p.Shadow(86);
        // Stripes are 14 wide at the top and 16 at the foot, so they splay with the wall: the last
        // runs from 49 to 63 above and 58 to 74 below.
        p.Fill(Poly(-62, -90, 62, -90, 74, 0, -74, 0), Cream).With(Many(5, i => Poly(i * 28 - 63, -90, i * 28 - 49, -90, i * 33 - 58, 0, i * 33 - 74, 0)), cloth).With("M0-78Q-6-30-28 0H28Q6-30 0-78Z", Ink).Round().Cast(Box(-70, -90, 140, 24));
        p.Stroke("M0-150V-188", Bark, 3);
        p.Fill("M1-188C14-194 24-180 44-186C30-168 14-176 1-170Z", trim);
        p.Fill("M-74-88Q-24-112 0-158Q24-112 74-88Z", Cream).With(Many(5, i => Poly(0, -160, i * 33 - 74, -86, i * 33 - 58, -86)), cloth).Round();
        p.Fill(Many(8, i => Box(i * 18.5f - 74, -92, 18.5f, 20, 8)) | Box(-74, -92, 148, 8), trim).Round();
    }
}
