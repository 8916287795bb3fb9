/*
 * Draws the plane parked or in the air, depending on the flying flag. Parked, it is still and gets
 * a shadow, struts and wheels; flying, it bobs and those are left out. The airframe itself is the
 * same in both cases, painted in a frame that the flag lifts.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The flying doctor's little twin-engined plane, white with a bold red stripe, wheels down for the dirt strip.</summary>
internal sealed class DoctorPlane(bool flying = false) : Motif
{
    public override Movement Movement => flying ? Movement.Bob : Movement.Still;

    public override void Draw(Pen p)
    {
        var stripe = p.Dice.Pick(Red, Navy, Coral);
        // Up is negative, so the 40 is negated when the frame opens. Parked, the offset is 0 and
        // the struts, drawn outside that frame, still meet the fuselage.
        var y = flying ? 40f : 0;
        if (!flying)
        {
            p.Shadow(200);
            p.Stroke(Many(Line(-20, -30, -20, 0), Line(130, -30, 130, 0)), Slate, 6);
            p.Fill(Circle(-20, -10, 12) | Circle(130, -10, 10), Ink).Model();
        }

        using (p.At(0, -y))
        {
            p.Fill(Svg("M-220-80L-250-160H-220L-170-90Z"), White).With(Svg("M-240-150H-222L-200-118H-228Z"), stripe).Shade(0.2f);
            p.Fill(Svg("M-230-80Q-200-100-60-104H120Q170-100 190-76Q170-46 120-44H-60Q-200-50-230-70Z"), White.Darker(0.03f)).With(Box(-240, -78, 440, 14), stripe).Shade(0.25f);
            p.Fill(Many(5, i => Box(-70 + i * 34, -98, 20, 16, 6)), Navy.Lighter(0.2f));
            p.Fill(Svg("M130-98Q160-96 178-80H130Z"), Down(Azure.Lighter(0.3f), Blue));
            p.Fill(Svg("M-40-60L-30-70H90L110-60L40-30H-20Z"), White.Darker(0.08f)).Shade(0.25f);
            p.Fill(Oval(30, -52, 44, 14), stripe.Darker(0.1f)).With(Circle(74, -52, 7), Slate).Shade(0.2f);
            // The spin point is the centre of the boss below, given in the lifted frame, so it
            // rises with the plane.
            p.Part(Movement.Spin, 190, -76);
            p.Fill(Oval(194, -76, 6, 38), Slate.Alpha(0.8f));
            p.Fill(Circle(190, -76, 7), stripe);
        }
    }
}
