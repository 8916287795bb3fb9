/*
 * Draws the hut from the ground up, with walls, door, windows and cross before the part break and
 * the roof, snow, chimney and flag after it, so that the roof overlaps the wall tops. Only the
 * timber colour varies between drawings.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The mountain rescue hut: stone below, red timber above, a steep roof and a flag with a white cross.</summary>
internal sealed class RescueHut : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var timber = d.Pick(Red, Brick, Coral.Darker(0.1f));
        p.Shadow(200);
        // Seven stones fill each course, and the second course is shifted by 25, half the pitch,
        // so that the joints don't line up.
        p.Fill(Box(-170, -90, 340, 91), Steel.Darker(0.1f)).With(Many(14, i => Box(-170 + i % 7 * 50 + i / 7 % 2 * 25, -86 + i / 7 * 44, 44, 38, 8)), Steel.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Box(-150, -240, 300, 152), timber).Lines(Many(8, i => Line(-150, -220 + i * 18, 150, -220 + i * 18)), timber.Darker(0.2f), 2).Shade(0.2f);
        p.Fill(Box(-28, -90, 56, 90, 4), Wood.Darker(0.2f)).With(Circle(16, -44, 4), Gold).Shade(0.2f);
        p.Window(Box(-120, -200, 56, 50), Cream);
        p.Window(Box(64, -200, 56, 50), Cream);
        p.Fill(Box(-40, -200, 80, 60, 6), White).With(Box(-8, -194, 16, 48) | Box(-28, -178, 56, 16), Red);
        p.Part();
        p.Fill(Poly(-200, -230, 0, -380, 200, -230, 184, -220, 0, -356, -184, -220).Rounded(6), Ink.Lighter(0.2f)).Shine(0.15f);
        p.Fill(Poly(-184, -224, 0, -356, 184, -224).Rounded(4), Slate).Lines(Many(6, i => Line(-150 + i * 60, -240, -150 + i * 60, -300)), Slate.Darker(0.2f), 3).Shade(0.25f);
        // The snow follows the roof's outer edge, but the intersecting box ends at y -270, which
        // leaves the eaves bare.
        p.Fill(Poly(-200, -230, 0, -380, 200, -230, 180, -230, 0, -366, -180, -230) & Box(-210, -400, 420, 130), White).Shine(0.1f);
        p.Fill(Box(110, -330, 30, 60, 3), Steel).Round();
        p.Stroke("M-150-240V-460", Slate, 5);
        p.Fill("M-146-458H-60V-400H-146Z", Red).With(Box(-112, -452, 12, 46) | Box(-132, -434, 52, 12), White).Shade(0.2f);
        // The two puffs sit above the chimney top at y -330, so they must move with the chimney.
        using (p.Finale(Movement.Bob))
        {
            p.Fill(Circle(126, -350, 14) | Circle(140, -374, 18), White.Exact.Alpha(0.65f));
        }
    }
}
