/*
 * Draws a snail whose shell is a house, working from back to front. The body and face come first,
 * then the chimney with its smoke, the shell over the chimney's foot, and finally the door,
 * windows, flower box and lantern on top of the shell. The fittings have fixed coordinates, so
 * moving or resizing the shell means moving them too.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snail who carries her whole house: a round door, windows up the whorl, a chimney and a window box.</summary>
internal sealed class HouseSnail : Motif
{
    public override Movement Movement => Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (shell, skin, paint) = (d.Pick<Colour>(0xEE9A4A, 0xE0705A, 0x6FA8D8, 0xE6B03C), d.Pick<Colour>(0xF3C98F, 0xE9B79A, 0xC7D08A), d.Pick(Teal, Blue, Red, Forest));
        p.Shadow(110);
        p.Fill("M-120 0Q-128-22-96-30L40-40C60-48 62-130 96-150C132-168 150-120 132-86Q118-40 100-12Q92 0 70 0Z", skin)
            .With(Many(9, i => Oval(-90 + i * 22, -12, 8, 4)), skin.Darker(0.15f)).Lines(Curve(-110, -6, 0, -14, 90, -8), skin.Lighter(0.3f), 3).Shade(0.12f).Shine(0.05f);
        p.Stroke(Curve(104, -150, 100, -190, 90, -218), skin, 9);
        p.Stroke(Curve(124, -146, 134, -184, 142, -206), skin, 9);
        p.BugEye(88, -222, 14);
        p.BugEye(144, -210, 14);
        p.Smile(124, -116, 26, Bark);
        p.Fill(Oval(104, -108, 9, 6), Pink.Alpha(0.8f));
        p.Part();
        var (x, y, r) = (-34f, -146f, 112f);
        p.Fill(Box(-92, -270, 24, 60, 3), Brick).With(Box(-96, -276, 32, 12, 3), Brick.Darker(0.2f)).Round();
        using (p.Finale(Movement.Drift))
        {
            // The puffs rise, drift right and grow: radius 12 at (-80, -300), then 17 at (-66,
            // -330) and 22 at (-52, -360).
            p.Fill(Many(3, i => Circle(-80 + i * 14, -300 - i * 30, 12 + i * 5)), White.Alpha(0.5f));
        }

        // The shell must follow the chimney and precede the door and windows, or it would cover
        // them.
        p.SpiralShell(x, y, r, shell, shell.Darker(0.25f));
        p.Fill(Arch(-88, -116, 52, 86) | Circle(-62, -92, 26), paint).With(Circle(-50, -70, 4), Gold).Lines(Line(-62, -116, -62, -30), paint.Darker(0.3f), 2).Shade(0.2f);
        // The frame is trimmed from y = -32 down, just where the doorstep begins.
        p.Stroke(Arch(-88, -116, 52, 86) - Box(-100, -32, 80, 10), Cream, 5);
        p.Fill(Box(-98, -32, 72, 10, 4), Slate.Lighter(0.3f)).Shade(0.3f);
        p.Window(Circle(14, -120, 20), Cream);
        p.Window(Circle(-50, -200, 15), Cream);
        p.Window(Box(-4, -216, 26, 26, 4), Cream);
        p.Fill(Box(-6, -96, 44, 14, 3), Wood).Shade(0.3f);
        // Five blooms sit 9 apart along the box, every other one 6 higher.
        p.Fill(Many(5, i => Circle(-2 + i * 9, -100 - i % 2 * 6, 6)), d.Pick(Red, Pink, Gold, Violet));
        p.Fill(Many(3, i => Leaf(i * 14 - 2, -96, i * 14 + 6, -112, 4)), Green);
        p.Stroke("M40-180C70-160 60-120 66-90", Bark, 3);
        // The lantern hangs from the end of the hook at (66, -90), and the halo is centred on it
        // at (66, -78).
        p.Fill(Poly(58, -90, 74, -90, 76, -68, 56, -68).Rounded(3), Down(Lamplight, Gold.Exact)).Lines(Line(54, -92, 78, -92), Ink, 4);
        p.Halo(66, -78, 60);
    }
}
