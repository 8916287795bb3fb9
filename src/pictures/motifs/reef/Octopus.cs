/*
 * Draws an octopus with eight arms, set out in three calls to the local function Arms. Four darker
 * arms come first, then two on the left and two on the right, with a new part between the groups.
 * The head is painted after them to cover the arm roots, and the eyes and bubbles finish it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Octopus : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (d, skin) = (p.Dice, p.Dice.Pick<Colour>(0xF2664F, 0xF58A3C, 0xE85D9C, 0xEE5566));
        Arms(skin.Darker(0.2f),
            [-14, 0, -48, 4, -78, -16, -80, -50, -92, -70, -108, -60, -101, -48], [14, 0, 50, 0, 74, -22, 70, -56, 82, -82, 100, -78, 98, -64],
            [-6, 8, -14, 44, -6, 76, -14, 102, -30, 104, -31, 92], [6, 8, 34, 40, 58, 54, 70, 80, 86, 88, 92, 76]);
        p.Part();
        Arms(skin, [-12, 4, -42, 24, -74, 28, -98, 14, -116, 22, -114, 40, -102, 40], [-8, 8, -30, 44, -50, 74, -76, 80, -88, 64, -78, 54, -71, 61]);
        p.Part();
        Arms(skin, [12, 4, 44, 22, 80, 26, 108, 10, 110, -12, 96, -16, 93, -6], [4, 8, 14, 44, 16, 78, 32, 100, 52, 96, 51, 81, 42, 83]);
        p.Part();
        p.Fill("M-30 12C-40 0-30-12-38-28C-66-70-34-108 4-108C46-108 66-68 38-28C30-12 40 0 30 12Q0 32-30 12Z", Down(skin.Lighter(0.25f), skin))
            .With(Circle(-22, -84, 7) | Circle(-4, -94, 4) | Circle(-34, -66, 4) | Circle(24, -86, 5) | Circle(-14, -70, 3) | Circle(36, -68, 3), skin.Lighter(0.55f))
            .With(Oval(-26, -6, 7, 4) | Oval(26, -6, 7, 4), Red.Alpha(0.4f)).Lines("M-8-3Q0 6 8-3", skin.Darker(0.65f), 2.2f).Shade(0.1f, 0.16f).Shine(0.04f);
        p.RoundEye(-16, -22, 11);
        p.RoundEye(16, -22, 11);
        p.Breath(52, -96, 4);

        void Arms(Colour colour, params float[][] arms)
        {
            // Each array is a flat run of x, y pairs from root to tip, so its length must be even.
            foreach (var points in arms)
            {
                // The side comes from the root x before it is jittered. A root x of 0 would give
                // side 0 and put the suckers on the centre line.
                var (arm, side) = (new Backbone([.. points.Select(at => d.Near(at, 1.5f))]), Math.Sign(points[0]));
                p.Fill(arm.Flesh(27, 19, 13, 8, 3), colour).With(arm.Flesh(20, 14, 9, 5, 1).Moved(0, 8), colour.Mix(Peach, 0.55f)).Shine(0.025f);
                // The suckers shrink and draw inwards along the arm: from offset 8 and radius 3.5
                // at 0.2 to offset 2.24 and radius 1.58 at 0.8.
                p.Fill(Many(13, i => arm.Carry(Circle(0, side * (8 - i * 0.48f), 3.5f - i * 0.16f), 0.2f + i * 0.05f)), colour.Lighter(0.75f));
            }
        }
    }
}
