/*
 * Draws the wall with its dark tunnel arch, then dresses the arch as a face with trim, teeth,
 * doors and eyes, and sets a ghost on either side. A second part adds the roofline, sign, bats and
 * bulbs. Wall and trim colours are picked as a pair and return on the sign, so a new pairing must
 * also be readable there.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The painted front of the ghost train: a grinning tunnel mouth under a sign of friendly spooks, with swing doors.</summary>
internal sealed class GhostTrainFront : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wall, trim) = d.Pick((Plum, Lime), (Navy.Lighter(0.2f), Orange), (Teal.Darker(0.3f), Pink), (Violet.Darker(0.2f), Gold));
        p.Shadow(150);
        // Nine stripes, 12 wide and 26 apart, run exactly from -110 to 110. The arch is added
        // after them so that it stays dark throughout.
        p.Fill(Box(-110, -150, 220, 150), Down(wall.Lighter(0.1f), wall.Darker(0.3f)))
            .With(Many(9, i => Box(-110 + i * 26, -150, 12, 150)), wall.Darker(0.12f))
            .With(Arch(-46, -112, 92, 112), Ink.Darker())
            .With(Box(-110, -12, 220, 12), Ink.Alpha(0.5f)).Shade(0.16f);
        // The box ends at -4, which cuts the thickened outline off just above the ground and
        // leaves no bar across the way in.
        p.Fill(Arch(-46, -112, 92, 112).Thick(8) & Box(-60, -130, 120, 126), trim).Shade(0.2f);
        p.Fill(Many(6, i => Poly(-40 + i * 16, -104 + Math.Abs(i - 2.5f) * 3, -32 + i * 16, -88 + Math.Abs(i - 2.5f) * 3, -24 + i * 16, -104 + Math.Abs(i - 2.5f) * 3)), Cream);
        p.Fill(Box(-40, -66, 38, 64, 3) | Box(2, -66, 38, 64, 3), Down(Red.Darker(0.1f), Red.Darker(0.45f)))
            .Lines(Line(-21, -62, -21, -6) | Line(21, -62, 21, -6), Ink.Alpha(0.4f), 2).With(Star(-21, -40, 9, 4) | Star(21, -40, 9, 4), Gold).Shade(0.2f);
        // Both pupils sit 2 to the right of their eye's centre, which gives a sideways glance.
        p.Fill(Circle(-16, -124, 9) | Circle(16, -124, 9), Lamplight.Exact).With(Circle(-14, -124, 4) | Circle(18, -124, 4), Ink);
        foreach (var side in new[] { -1, 1 })
        {
            // The sign of side sets both the place and the lean, so the ghosts tilt in opposite
            // directions.
            using var ghost = p.At(side * 82, -70, side * 6, 1);
            p.Fill("M-18 30V-4C-18-30 18-30 18-4V30L12 24L6 30L0 24L-6 30L-12 24Z", White).With(Circle(-6, -6, 3.4f) | Circle(6, -6, 3.4f), Ink).With(Oval(0, 6, 5, 6), Ink).Model();
        }

        p.Fill(Box(-114, -152, 228, 8, 3), trim).Shade(0.3f);
        p.Part();
        p.Fill("M-104-150C-110-190-80-200-70-178C-60-226-20-232 0-206C20-232 60-226 70-178C80-200 110-190 104-150Z", Ink.Lighter(0.12f))
            .With(Many(12, i => Circle(-92 + i * 16.7f, -156, 2.6f)), Lamplight.Exact).Shade(0.2f);
        // Board and panel must turn by the same -3, or the border between them would become
        // uneven.
        p.Fill(Box(-66, -196, 132, 34, 10).Turned(-3), trim).With(Box(-60, -190, 120, 22, 7).Turned(-3), Cream)
            .Lines(Curve(-50, -176, -36, -184, -22, -174, -8, -184, 6, -174, 20, -184, 34, -174, 48, -182), wall, 5).Shade(0.2f);
        using (p.At(86, -198, 10, 1))
        {
            p.Fill("M0 0C-10-8-20-4-26 2C-20-2-14 2-12 6C-8 2-4 2 0 6C4 2 8 2 12 6C14 2 20-2 26 2C20-4 10-8 0 0Z", Ink).Shine(0.2f);
        }

        using (p.At(-88, -202, -12, 0.8f))
        {
            p.Fill("M0 0C-10-8-20-4-26 2C-20-2-14 2-12 6C-8 2-4 2 0 6C4 2 8 2 12 6C14 2 20-2 26 2C20-4 10-8 0 0Z", Ink).Shine(0.2f);
        }

        p.LightBulbs(10, 2.4f, i => [-100 + i * 22.2f, -144]);
        p.Halo(0, -56, 60);
    }
}
