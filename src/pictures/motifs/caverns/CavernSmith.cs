/*
 * Paints a smith from the boots up, with the head, beard and hood last so that they lie over the
 * chest. The constructor's pose is read three times: for the arm curves, for the tool, and for the
 * right hand's position. Those must agree, and any pose other than 1 or 2 means the raised hammer.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stout dwarf smith with a plaited beard and leather apron: hammer raised, tongs held out, or a finished blade held up.</summary>
internal sealed class CavernSmith(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, beard, tunic, hood) = (d.Pick(Peach, 0xE0A27A, 0xB87450), d.Pick<Colour>(0xD0603A, 0xE8C070, 0xF0F0F0, 0x6A3A2A), d.Pick(Green, Blue, Red.Darker(0.1f), Teal), d.Pick(Red, Gold, Forest, Violet));
        p.Shadow(90);
        p.Fill(Box(-50, -80, 40, 80, 14) | Box(10, -80, 40, 80, 14), Bark.Darker(0.2f));
        p.Fill(Oval(-30, -4, 30, 12) | Oval(34, -4, 30, 12), Ink.Lighter(0.2f));
        p.Fill(Svg("M-80-70C-90-140-70-200-40-220H40C70-200 90-140 80-70Z"), tunic).Shade(0.2f);
        p.Fill(Svg("M-50-200H50L60-60H-60Z"), Bark.Lighter(0.1f)).With(Box(-62, -110, 124, 14), Bark.Darker(0.2f)).With(Box(-12, -112, 24, 18, 4), CavernTouches.Brass).Round(0.25f);
        // The arms are kept as bare curves because they serve twice: thickened into sleeves here,
        // and measured later to place the hands. Only the right arm differs between poses.
        var (left, right) = pose switch
        {
            1 => (Curve(-70, -200, -90, -150, -70, -120), Curve(70, -200, 120, -170, 160, -170)),
            2 => (Curve(-70, -200, -90, -150, -70, -120), Curve(70, -200, 100, -240, 100, -290)),
            _ => (Curve(-70, -200, -90, -150, -70, -120), Curve(70, -200, 110, -240, 90, -290)),
        };
        p.Fill(left.Limb(36, 30) | right.Limb(36, 30), tunic.Lighter(0.1f)).Shade(0.2f);
        // Tools sit at fixed coordinates matched to the right arm's end, so a changed arm curve
        // needs its tool moved too. They come before the hands, which then cover the grips.
        switch (pose)
        {
            case 1:
                p.Stroke(Many(Line(150, -170, 230, -150), Line(150, -176, 230, -176)), CavernTouches.Iron, 6);
                p.Fill(Box(220, -180, 40, 14, 4), Orange.Exact);
                break;
            case 2:
                p.Fill(Poly(92, -300, 108, -300, 106, -440, 100, -460, 94, -440).Rounded(2), White.Mix(Steel, 0.4f)).Shine(0.2f, 0.5f);
                p.Fill(Box(76, -310, 48, 12, 4), CavernTouches.Brass);
                using (p.Finale(Movement.Twinkle))
                {
                    p.Fill(Star(100, -440, 22, 5, 4), White.Exact);
                }

                break;
            default:
                p.Stroke(Line(90, -290, 70, -380), Wood, 12);
                // The turn is about (72, -390), the middle of the head's own box, so it tilts in
                // place on the handle.
                p.Fill(Box(30, -410, 84, 40, 8).Turned(-12, 72, -390), CavernTouches.Iron).Shine(0.1f, 0.3f).Shade(0.2f);
                break;
        }

        // Hands are placed from the curves' bounds, with y growing downwards. Pose 1 reaches out
        // sideways and down, so its hand sits near the bottom edge; the other poses end at the
        // top, where -290 + 10 gives about -280.
        p.Fill(Circle(left.Bounds.Left + 14, left.Bounds.Bottom - 8, 16) | Circle(right.Bounds.Right - 10, pose == 1 ? right.Bounds.Bottom - 8 : right.Bounds.Top + 10, 16), skin);
        p.Part();
        // The head group is measured from the shoulders at y -220, so the beard's tip at 90 hangs
        // down to -130.
        using (p.At(0, -220))
        {
            p.Fill(Oval(0, -40, 44, 44), skin).Shade(0.12f);
            p.Fill(Svg("M-44-36C-50 20-20 60 0 90C20 60 50 20 44-36C20-20-20-20-44-36Z"), beard).Lines(Many(3, i => Curve(-20 + i * 20, -20, -16 + i * 16, 40)), beard.Darker(0.25f), 3).Shade(0.2f);
            p.Fill(Box(-10, 60, 20, 14, 4), CavernTouches.Brass);
            p.Fill(Oval(6, -30, 11, 9), skin.Darker(0.12f));
            p.Eye(-14, -46, 5);
            p.Eye(22, -46, 5);
            p.Fill(Svg("M-48-50C-50-110 50-110 48-50C30-70-30-70-48-50Z") | Poly(-10, -100, 30, -130, 20, -90), hood).Shade(0.2f);
        }
    }
}
