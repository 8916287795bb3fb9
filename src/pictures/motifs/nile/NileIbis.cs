/*
 * Paints an ibis flying or wading, in either of two colour schemes; the two constructor flags
 * combine freely. The flying branch returns early, so the poses share no shapes, only the body and
 * head colours.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An ibis with a long down-curved bill: the white sacred one with a black head, or the glossy bronze one; wading or flying.</summary>
internal sealed class NileIbis(bool flying = false, bool glossy = false) : Motif
{
    /// <summary>
    /// The movement has to follow the same flag as the drawing, so that only the flying bird
    /// glides.
    /// </summary>
    public override Movement Movement => flying ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        // The head colour also paints the legs, bill, wing tips and tail plumes.
        var (body, head) = glossy ? (Plum.Mix(Bark, 0.4f), Forest.Darker(0.3f)) : (White, Ink);
        if (flying)
        {
            p.Fill(Svg("M-30 0Q-60-70-150-100Q-60-90 10-10Z") | Svg("M-20 4Q-40 60-120 110Q-30 70 20 10Z"), body).With(Svg("M-150-100Q-120-90-100-70L-120-60Z") | Svg("M-120 110Q-100 100-90 84L-110 80Z"), head).Shade(0.2f);
            // In flight the body is centred on y 0; when wading, y 0 is at the feet and the body
            // centre is at -130.
            p.Fill(Oval(0, 0, 60, 18), body).Shade(0.2f);
            p.Fill(Curve(50, -6, 90, -10, 120, -10).Limb(12, 8), head);
            p.Stroke(Curve(120, -10, 160, -6, 190, 14), head, 5);
            p.Stroke(Line(-56, 4, -120, 10), head, 4);
            return;
        }

        p.Ripple(70);
        p.Stroke(Many(Line(-10, -100, -20, 0), Line(10, -100, 20, 0)), head, 5);
        p.Fill(Oval(0, -130, 60, 34), body).With(Svg("M-60-130Q-90-110-80-90Q-50-100-30-110Z"), head).Model();
        p.Fill(Curve(40, -140, 60, -190, 50, -230).Limb(14, 10, 10), head);
        p.Fill(Circle(54, -232, 14), head);
        p.Stroke(Curve(64, -236, 110, -226, 130, -190), head, 5);
    }
}
