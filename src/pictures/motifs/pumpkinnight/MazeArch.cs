/*
 * Sets two sheaves 124 either side of the middle and then lays the board across them, so the order
 * of painting puts the board in front. The pumpkin, the painted marks and the lantern follow, the
 * pumpkin and lantern in coordinates of their own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The way into the corn maze: two bound sheaves of corn under a painted board, with a lantern swinging from it.</summary>
internal sealed class MazeArch : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (husk, board, paint) = (NightTouches.Straw.Mix(Wood, 0.2f), Wood.Lighter(0.1f), d.Pick(Red, Teal, Forest, Navy));
        p.Shadow(160);
        foreach (var side in new[] { -1, 1 })
        {
            using (p.At(side * 124, 0, 0, 1, side > 0))
            {
                // The stalk lines start 10 apart at the foot and end 3 apart at the neck, which
                // draws the sheaf in.
                p.Fill("M-40 0L-16-170L-34-230L-10-222L0-262L10-222L32-240L16-170L40 0Z", husk.Darker(0.1f))
                    .Lines(Many(8, i => Line(-36 + i * 10, 0, -10 + i * 3, -170)), husk.Darker(0.35f), 2.4f).Shade(0.2f).Shine(0.05f);
                p.Fill(Leaf(-6, -150, -56, -186, 12, 6) | Leaf(6, -120, 54, -92, 12, -6), husk).Shade(0.2f);
                // At 40 wide, the band covers the neck of the sheaf, which is 32 across, so it
                // must follow the stalks.
                p.Fill(Box(-20, -178, 40, 14, 5), Red).Shade(0.3f);
            }

            p.Part();
        }

        p.Stroke("M-124-236V-254M124-236V-254", Bark, 8);
        p.Fill("M-150-250Q0-300 150-250L146-204Q0-252-146-204Z", board).Lines("M-146-216Q0-264 146-216M-148-238Q0-286 148-238", board.Darker(0.3f), 2).Shade(0.2f);
        p.Fill(Svg("M-120-232Q-100-248-80-242L-84-226Q-100-230-116-220Z") | Svg("M120-232Q100-248 80-242L84-226Q100-230 116-220Z"), paint);
        using (p.At(0, -248))
        {
            p.PumpkinBody(56, 40, Orange, 5);
            p.Stroke("M0-40q2-8 8-10", Forest, 4);
        }

        // The row is bowed like the board: the middle mark, i = 3, starts at -226 and the end ones
        // 9 lower, at -217.
        p.Fill(Many(7, i => Box(-60 + i * 17, -226 + Math.Abs(i - 3) * 3, 10, 14, 3)), paint.Lighter(0.2f));
        p.Stroke("M0-204V-176", Ink, 2.4f);
        using (p.At(0, -176))
        {
            p.Fill(Poly(-12, 0, 12, 0, 14, 34, -14, 34).Rounded(2), Down(Lamplight, Gold.Exact)).Lines(Line(0, 0, 0, 34), Ink, 2);
            p.Fill(Box(-16, -4, 32, 6, 2) | Box(-16, 32, 32, 6, 2) | Poly(-10, -4, 10, -4, 0, -12), Ink);
            p.Halo(0, 16, 90);
        }
    }
}
