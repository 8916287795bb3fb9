/*
 * Picks one coat, draws either a lying or a standing body, then adds the same neck and head to
 * both in a frame placed to suit the pose.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A lean hound with feathered ears and tail, lying alert or standing.</summary>
internal sealed class WarmSaluki(bool lying = false) : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Straw.Mix(Wood, 0.5f), Wood, Cream.Mix(Wood, 0.25f), Ink.Mix(Bark, 0.4f));
        p.Shadow(96);
        if (lying)
        {
            p.Fill(Svg("M-90-10C-96-40-60-54-10-50C30-52 60-44 70-20L72 0H-86Z") | Line(40, -6, 120, -2).Limb(9, 7), coat).Shade(0.12f).Shine(0.04f);
            p.Fill(Curve(-90, -20, -120, -30, -140, -6).Limb(8, 6, 4), coat.Darker(0.1f));
        }
        else
        {
            // The legs go in before the trunk, which covers their tops; the feet stand on y 0.
            p.Fill(Line(-60, -70, -66, 0).Limb(9, 6) | Line(-40, -70, -40, 0).Limb(9, 6) | Line(50, -70, 54, 0).Limb(8, 6) | Line(30, -70, 28, 0).Limb(8, 6), coat.Darker(0.15f));
            p.Fill(Svg("M-80-90C-80-120-40-124 0-116C40-130 70-120 70-96C70-80 50-66 30-68Q0-60-50-70C-70-72-80-80-80-90Z"), coat).Shade(0.12f).Shine(0.04f);
            p.Fill(Curve(-78, -96, -110, -70, -118, -30, -100, -20).Limb(7, 5, 4), coat.Darker(0.1f));
        }

        using var head = p.At(lying ? 60 : 64, lying ? -50 : -110);
        // The neck starts at (-10, 10) in the head frame, which is (50, -40) lying and (54, -100)
        // standing. Both points fall inside the body, so the join is hidden.
        p.Fill(Curve(-10, 10, 0, -20, 10, -40).Limb(18, 12), coat);
        p.Fill(Svg("M0-50C20-58 40-50 70-40L70-32C40-30 20-24 4-30Z"), coat).Shade(0.1f);
        p.Fill(Svg("M4-50C-6-50-14-30-10-10C-4-20 4-34 8-44Z"), coat.Darker(0.25f));
        p.Fill(Circle(70, -36, 4), Ink);
        p.Eye(24, -44, 2.6f);
    }
}
