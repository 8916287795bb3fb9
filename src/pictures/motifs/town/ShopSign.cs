/*
 * Paints the wall plate and bracket, hangs a board on two rods, and then draws one emblem in a
 * frame at the board's middle. The emblem is settled before the board, because the boot needs a
 * different board shape. Colours for iron, board and rim are picked whatever the emblem.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted board hung from a curly iron bracket, showing what the shop beneath sells. The origin is at the wall.</summary>
internal sealed class ShopSign(int emblem = -1) : Motif
{
    /// <summary>
    /// Values to pass as emblem. They match the range rolled when none is given, so a new emblem
    /// needs a constant, a case and a wider roll.
    /// </summary>
    public const int Key = 0, Pretzel = 1, Teacup = 2, Boot = 3, Scissors = 4;

    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (iron, board, rim) = (d.Pick(Ink, Forest.Darker(), Navy), d.Pick(Teal, Red, Navy, Forest, Plum), d.Pick(Gold, Cream, Lemon));
        // A negative emblem means a random one. A number with no case of its own, Scissors
        // included, reaches the default branch.
        var kind = emblem >= 0 ? emblem : d.Count(0, 4);
        p.Fill(Box(-6, -230, 14, 70, 4), iron).Round();
        p.Stroke("M4-214H150M4-180Q40-182 60-212M60-212C70-240 104-240 100-218Q96-202 82-210", iron, 6);
        // The rods stand 18 to either side of x = 118, the middle of the board.
        p.Stroke("M100-214V-196M136-214V-196", iron, 3);
        // The boot's arched board is 10 taller than the box. Either trim is inset by 8 at the
        // sides and top.
        var (face, trim) = kind == Boot ? (Arch(62, -196, 112, 126), Arch(70, -188, 96, 110)) : (Box(62, -196, 112, 116, 18), Box(70, -188, 96, 100, 12));
        p.Fill(face, board).Lines(trim, rim, 3.5f).Shade(0.16f);
        // Emblems are drawn about their own origin, the exact centre of the box board.
        using (p.At(118, -138))
        {
            switch (kind)
            {
                case Key:
                    p.Stroke(Circle(-24, 0, 16), Gold, 8);
                    p.Fill(Box(-8, -4, 52, 8, 2) | Box(30, 4, 7, 14) | Box(40, 4, 6, 10), Gold).Shine();
                    break;
                case Pretzel:
                    p.Stroke("M-30 14C-44-12-22-36 0-10C22-36 44-12 30 14Q0 34-20-8M20-8Q0 34-30 14", Wood, 11);
                    p.Fill(Many(6, i => Oval(-24 + i * 10, -14 + i % 2 * 18, 2, 1.2f)), Cream);
                    break;
                case Teacup:
                    p.Stroke(Curve(-2, -16, 4, -30, -2, -40), Cream.Alpha(0.8f), 3);
                    p.Stroke(Circle(28, 2, 10), Cream, 5);
                    p.Fill("M-32-10H34Q32 22 0 24Q-30 22-32-10Z", Cream).With(Box(-32, -4, 66, 6), rim.Darker(0.1f)).Model();
                    p.Fill(Oval(0, 26, 40, 5), Cream);
                    break;
                case Boot:
                    p.Fill("M-18-34H12V6Q30 8 36 20V28H-20Z", Bark).With(Box(-20, 22, 56, 6), Ink).Lines("M-18-20H12M-18-10H12", Gold, 2).Shade(0.2f);
                    break;
                default:
                    p.Stroke(Circle(-14, 20, 10) | Circle(14, 20, 10), Gold, 5);
                    // The blades cross just above the origin, each running from one handle to the
                    // opposite side.
                    p.Stroke(Line(-8, 12, 18, -32) | Line(8, 12, -18, -32), Steel.Lighter(0.2f), 7);
                    break;
            }
        }
    }
}
