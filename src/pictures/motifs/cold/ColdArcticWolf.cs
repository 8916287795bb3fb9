/*
 * Paints the wolf from back to front: tail, far legs, body, near legs, ruff, then the head in its
 * own frame. The howling flag tilts that frame and adds an open mouth; the body is the same in
 * both poses.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shaggy tundra wolf, standing watch or with its muzzle raised to howl.</summary>
internal sealed class ColdArcticWolf(bool howling = false) : Motif
{
    public override void Draw(Pen p)
    {
        // Coat and saddle are picked as a pair, so a light coat comes with its own darker marking.
        var (fur, saddle) = p.Dice.Pick<(Colour, Colour)>((0xE8ECF4, 0x8E97B0), (0xD4CCC0, 0x7C6E66), (0xC9CFDC, 0x5B6785));
        var under = fur.Mix(Slate, 0.3f);
        p.Shadow(100);
        p.Fill(new Backbone(-64, -82, -100, -70, -118, -40, -112, -14).Flesh(22, 34, 30, 14), fur).With(Circle(-112, -16, 16), saddle).Lines("M-74-80Q-104-70-114-40", saddle, 12).Shade(0.16f);
        p.Fill(Line(-48, -60, -54, -30, -60, -3).Limb(28, 20, 15) | Line(34, -60, 32, -30, 28, -3).Limb(28, 20, 15), under);
        // Four spine points are matched by four Flesh widths, as on the tail; keep the two lists
        // in step.
        p.Fill(new Backbone(-76, -72, -30, -82, 20, -82, 54, -92).Flesh(50, 58, 62, 54), fur)
            .With(Svg("M-76-100Q-20-116 40-112Q10-90-30-92Q-60-90-76-86Z"), saddle).With(Oval(-10, -42, 50, 14), under.Alpha(0.5f))
            .Lines("M-40-46l-4 10M-26-44l-4 10M-12-44l-4 10", under, 3).Shade(0.1f);
        p.Fill(Line(-30, -56, -28, -28, -24, -3).Limb(28, 20, 15) | Line(52, -60, 56, -30, 54, -3).Limb(28, 20, 15), fur).Shade(0.06f);
        p.Fill(Oval(-20, -3, 14, 6) | Oval(58, -3, 14, 6), under);
        // Goes after the body and before the head, so the fur hides the neck joint at either head
        // angle.
        p.Fill(Puff(52, -76, 36, 40, 9, p.Dice), fur).Shade(0.1f, 0.12f);
        // Moves the origin to the neck, enlarges by 1.25 and, when howling, turns by -38; the
        // mouth and eye below share the frame and follow the muzzle.
        using var head = p.At(68, -110, howling ? -38 : 0, 1.25f);
        p.Fill("M-14 22Q-28-6-6-28Q18-42 34-26L58-16Q68-6 60 4Q40 10 22 14Q6 30-14 22Z", fur).With(Svg("M22 14Q40 10 60 4L58 12Q40 22 22 20Z"), under).With(Svg("M-10-26Q10-40 30-28Q10-22-8-10Z"), saddle.Alpha(0.7f)).Shade(0.1f);
        p.Fill("M-4-22L0-50L18-28ZM12-28L24-52L32-24Z", fur).With(Svg("M3-28L4-42L12-30Z"), Pink.Alpha(0.6f)).Shade(0.18f);
        p.Fill(Circle(61, -8, 6), Ink);
        if (howling)
        {
            p.Fill(Poly(34, 10, 58, 4, 40, 20), Ink.Mix(Plum, 0.3f));
        }

        p.Eye(28, -14, 3.4f);
    }
}
