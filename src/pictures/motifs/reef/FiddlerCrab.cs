/*
 * Paints legs, shell, eyes and then the claws, a small one on the left and a huge one on the
 * right; one pick pairs the claw colour with the shell.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little crab waving one claw that is almost as big as itself.</summary>
internal sealed class FiddlerCrab : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (shell, claw) = d.Pick<(Colour, Colour)>((0x3F8FD0, 0xF28C3C), (0x4A5AA8, 0xF7C94A), (0x2EA49A, 0xF26A5A), (0x8A5EC4, 0xF7B84B));
        p.Shadow(80);
        p.Stroke("M-30-26L-56-10L-66 0M-24-22L-44 0M-16-20L-26 2M20-22L40 0M26-26L54-8", shell.Darker(0.3f), 6);
        // The specks' box, x -36 to 32, lies within the shell's span of -44 to 40.
        p.Fill("M-44-34C-44-54 40-54 40-34C40-18 24-14 0-14C-24-14-44-18-44-34Z", shell).With(Grounds.Specks(d, new(-36, -48, 32, -22), 10, 2.4f), shell.Lighter(0.4f)).Model();
        p.Stroke("M-14-50V-66M8-50V-66", shell.Darker(0.2f), 4);
        p.Fill(Circle(-14, -68, 6) | Circle(8, -68, 6), White).With(Circle(-12, -68, 3) | Circle(10, -68, 3), Ink);
        p.Stroke("M-36-40L-54-46", claw.Darker(0.1f), 7);
        p.Fill(Circle(-58, -48, 7), claw);
        p.Stroke("M34-36L58-56", claw.Darker(0.15f), 10);
        // The big claw is painted after its arm and covers the arm's end at (58, -56).
        p.Fill("M54-60C54-92 84-118 108-110C118-106 116-94 106-92C90-90 80-84 78-74L102-80C106-70 96-56 80-52C66-48 54-52 54-60Z", claw)
            .Lines("M78-74Q70-70 66-62", claw.Darker(0.3f), 2).Model();
    }
}
