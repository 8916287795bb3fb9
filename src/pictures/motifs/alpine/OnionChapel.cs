/*
 * Paints a chapel in three stages, nave, tower, then dome, with a Part() call between them. Wall
 * and dome colours are picked before snowy is tested, so the flag leaves those rolls unchanged.
 * Snow then shows in the nave roof's colour, the cap over it and the ledge under the dome.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class OnionChapel(bool snowy = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (wall, dome) = (p.Dice.Pick(Gold.Lighter(0.4f), Peach, Lemon.Lighter(0.25f)), p.Dice.Pick(Red, Teal, Brick, Forest));
        p.Shadow(96);
        p.Fill(Box(-22, -70, 110, 71), wall).Cast(Box(-22, -70, 110, 71), 0.12f).Cast(Box(-22, -70, 110, 14)).With(Box(-22, -9, 110, 10), Slate);
        p.Fill(Poly(-26, -116, 70, -116, 97, -66, -26, -66).Rounded(3), snowy ? Slate : Brick).Lines(Rustic.Courses(-30, -106, 130, 30, 4), Bark.Alpha(0.5f), 1.6f).Shine();
        if (snowy)
        {
            p.Fill("M-26-120H70L96-76Q80-66 68-75Q50-66 36-75Q14-66-26-72Z", Down(White, 0xD5E3F7));
        }

        for (var i = 0; i < 3; i++)
        {
            p.Window(Arch(-5 + i * 30, -52, 15, 32), White);
        }

        p.Part();
        // The tower covers x -76 to -20, two units past the nave's left edge at -22, which hides
        // the seam.
        p.Fill(Box(-76, -170, 56, 171), wall).With(Box(-76, -9, 56, 10), Slate).Lines("M-76-112h56M-76-68h56M-74-170V-10M-22-170V-10", White, 4).Shade(0.16f);
        p.Fill(Arch(-61, -44, 26, 45), Bark).Lines("M-48-44V0", Ink, 1.5f);
        p.Fill(Circle(-48, -90, 14), Navy).With(Circle(-48, -90, 11), White).Lines("M-48-98v8l5 3", Ink, 2);
        p.Fill(Arch(-60, -160, 24, 38), Ink).With("M-57-131Q-53-134-53-143Q-48-151-43-143Q-43-134-39-131Z", Gold);
        p.Part();
        p.Stroke("M-48-236V-272", Gold, 3);
        p.Fill(Circle(-48, -256, 5), Gold);
        p.Fill("M-70-172C-100-206-56-214-48-248C-40-214 4-206-26-172Z", dome).Lines("M-58-172C-72-204-50-214-48-248M-38-172C-24-204-46-214-48-248", dome.Darker(), 1.5f).Model();
        // Goes last because it covers the joint between the dome's foot at y -172 and the tower's
        // top at -170.
        p.Fill(Box(-81, -175, 62, 8, 3), snowy ? White : dome.Darker());
    }
}
