/*
 * Paints the strings first, so that soundboard, neck and pillar cover their ends.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class ConcertHarp : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        // The lower ends climb 13 a string along the slanting soundboard; the tops drop by i
        // squared, capped at 36.
        p.Stroke(Many(9, i => Line(i * 10 - 34, -186 + Math.Min(i * i, 36), i * 10 - 34, -24 - i * 13)), Cream, 1.5f);
        p.Fill(Poly(-42, -12, -12, -8, 64, -146, 54, -154).Rounded(4), p.Dice.Pick(Brick, Teal, Plum)).Lines("M-24-14L58-146", Gold, 2).Shade(0.08f);
        p.Tube("M-46-184C-10-206-6-150 26-150Q46-166 58-152", 13);
        p.Tube("M-46-190V-14", 12);
        p.Fill(Box(-57, -206, 22, 24, 5) | Box(-60, -16, 62, 17, 5), Gold).Lines("M-60-198h30M-60-190h30M-60-6H4", Wood, 2).Round();
    }
}
