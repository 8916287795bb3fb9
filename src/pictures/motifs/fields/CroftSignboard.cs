/*
 * Sets up the legs and a bordered board, then paints one of three fruits on it according to a dice
 * roll. The legs go first so that the board covers their tops, and each fruit is placed around x =
 * 0 to stay centred on the board.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted board on two legs with a big strawberry, a pumpkin or an apple on it, to show what is for sale.</summary>
internal sealed class CroftSignboard : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var board = d.Pick(White, Lemon.Lighter(0.3f), Mint.Lighter(0.3f));
        p.Shadow(70);
        p.Stroke("M-50 0L-36-150M50 0L36-150", Wood.Darker(0.2f), 9);
        p.Fill(Box(-70, -230, 140, 130, 10), board).Lines(Box(-62, -222, 124, 114, 6), d.Pick(Red, Teal, Green), 5).Shade(0.1f);
        switch (d.Count(0, 2))
        {
            case 0:
                // Seeds sit four to a row: i = 5 falls in column 1 of row 1, at -7, -164.
                p.Fill("M0-122C-40-150-46-190-26-200Q0-206 26-200C46-190 40-150 0-122Z", Red).With(Many(8, i => Oval(-20 + i % 4 * 13, -188 + i / 4 * 24, 2, 3)), Lemon).Model();
                p.Fill(Star(0, -200, 22, 8, 5), Green);
                break;
            case 1:
                // Ovals 24 wide to each side of centres at -16 and 16 overlap between -8 and 8,
                // which makes one lobed pumpkin.
                p.Fill(Oval(-16, -160, 24, 30) | Oval(16, -160, 24, 30), Orange).Lines("M-16-188V-132M16-188V-132", Orange.Darker(0.25f), 3).Model();
                p.Stroke("M0-186q4-16 12-20", Forest, 6);
                break;
            default:
                p.Fill("M0-190C-50-210-50-126 0-128C50-126 50-210 0-190Z", Red.Mix(Lime, d.Between(0, 0.5f))).Model();
                p.Stroke("M0-190V-208", Bark, 4);
                p.Fill(Leaf(2, -204, 28, -214, 7), Green);
                break;
        }
    }
}
