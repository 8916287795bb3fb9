/*
 * Paints the buffalo from legs to horns, and then, if asked, a child over its back. The rider is
 * added last, so it overlaps the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A slate-grey water buffalo with swept-back horns, standing knee-deep, or with a child on its back playing a flute.</summary>
internal sealed class PaddyBuffalo(bool rider = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hide = d.Pick(Slate.Darker(0.2f), Slate.Mix(Bark, 0.4f).Darker(0.15f), (Colour)0x4E4A5E);
        p.Shadow(110);
        // The legs differ in length but all end at y 2, and the body painted next covers their
        // tops.
        p.Fill(Box(-80, -70, 26, 72, 10) | Box(-46, -66, 24, 68, 10) | Box(44, -70, 26, 72, 10) | Box(72, -66, 24, 68, 10), hide.Darker(0.15f));
        p.Fill(Svg("M-110-70C-120-130-60-150 0-146C60-150 100-130 104-90C100-60 60-50 0-52C-60-50-100-40-110-70Z"), hide)
            .With(Oval(-20, -126, 70, 14), hide.Lighter(0.2f)).Shade(0.2f).Shine(0.05f, 0.2f);
        p.Stroke(Curve(-108, -90, -126, -60, -130, -40), hide.Darker(0.2f), 6);
        p.Fill(Svg("M90-120C110-130 140-120 150-96C158-76 150-60 134-58C116-60 100-80 90-120Z"), hide).With(Oval(140, -66, 14, 10), hide.Lighter(0.3f)).Shade(0.2f);
        p.Eye(128, -96, 4);
        // Horns follow the head so that their roots lie over it.
        p.Fill(Svg("M96-112C60-150 20-160-10-140C30-150 60-140 86-100Z") | Svg("M120-120C110-170 70-196 30-190C70-180 96-160 106-114Z"), Cream.Darker(0.12f)).Shade(0.3f);
        if (rider)
        {
            var cloth = d.Pick(Red, Coral, Orange);
            // The child's body reaches down to y -128, past the back at about -146, so it looks
            // seated rather than perched above.
            p.Fill(Box(-34, -168, 40, 40, 12), cloth).Shade(0.2f);
            // The leg turns about its own top left corner, which keeps the hip in place.
            p.Fill(Box(-30, -146, 14, 40, 6).Turned(-20, -30, -146), Peach.Darker(0.1f));
            p.Face(-10, -186, 18, Peach);
            p.Fill(Circle(-16, -200, 14), Ink);
            p.Stroke(Line(4, -180, 40, -170), Wood, 4);
            p.Fill(Circle(30, -170, 6) | Circle(6, -170, 6), Peach);
        }
    }
}
