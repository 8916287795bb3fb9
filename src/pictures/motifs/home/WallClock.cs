/*
 * A coin toss picks the round clock, which returns early, or the cuckoo clock drawn by the rest of
 * the method.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cuckoo clock or a round one, about the middle of its face.</summary>
internal sealed class WallClock : Motif
{
    public override void Draw(Pen p)
    {
        if (p.Dice.Chance())
        {
            // Offset by (5, 7) under a face of the same radius, so a crescent of shadow shows at
            // the lower right.
            p.Fill(Circle(5, 7, 90), p.Palette.Shadow.Exact.Alpha(0.22f));
            p.Fill(Circle(0, 0, 90), p.Dice.Pick(Red, Teal, Navy)).Model();
            p.Dial(0, 0, 58);
            return;
        }

        // Chains start at y = 40 and the case reaches 48, so the case, drawn later, hides their
        // upper ends.
        p.Stroke("M-22 40V76M22 40V92M0 40V70", HomeDetails.Brass, 3);
        p.Fill(Oval(-22, 86, 7, 16) | Oval(22, 102, 7, 16) | Circle(0, 72, 10), HomeDetails.Brass).Shade();
        p.Fill(Poly(-46, 48, -46, -36, 0, -78, 46, -36, 46, 48).Rounded(4), Wood).With(Arch(-11, -58, 22, 26), Ink).With(Circle(0, -42, 7), Gold).With(Box(-50, 40, 100, 9), Bark).Shade(0.1f);
        p.Stroke("M-58-28L0-80L58-28", p.Dice.Pick(Red, Forest, Navy), 14).Shine();
        p.Dial(0, 4, 28);
    }
}
