/*
 * Draws the utensils first and the crock last, because the handles start at y -70, below the
 * crock's top at -96, and must disappear inside it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SpoonCrock : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(52);
        p.Stroke("M-10-70L-36-150M4-70L0-160M14-70L34-130", Wood, 8);
        p.Fill(Oval(-42, -168, 17, 26).Turned(-18, -42, -168), Wood.Lighter(0.15f)).Model();
        p.Fill(Box(-16, -204, 32, 50, 7), p.Dice.Pick(Red, Teal)).Lines("M-6-194v28M6-194v28", Ink, 3);
        p.Stroke(Many(3, i => Oval(44, -158, 4 + i * 8, 32).Turned(18, 44, -158)), Slate, 3);
        p.Fill(Box(-44, -96, 88, 97, 12), p.Dice.Pick(HomeDetails.Glazes)).Glazed(p.Dice, -46).Round();
    }
}
