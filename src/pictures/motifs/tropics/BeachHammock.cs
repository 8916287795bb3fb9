/*
 * Slings a hammock between two pairs of cords, painting the dark inside, then the pillow, then the
 * near cloth that covers the pillow's lower part.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class BeachHammock : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var cloth = p.Dice.Pick(Coral, Teal, Red, Violet);
        p.Stroke("M-126-44L-84-12M126-44L84-12", Cream, 2.4f);
        p.Fill("M-88-16Q0 8 88-16Q0 60-88-16Z", cloth.Darker(0.35f));
        p.Fill(Oval(-44, -4, 22, 11).Turned(22, -44, -4), Gold).Model();
        // The fringe follows a parabola: y is 35 at the middle and 13.4 at both ends.
        p.Fill(Many(13, i => Leaf(0, 0, 0, 14, 4).Moved(i * 10 - 60, 35 - (i - 6) * (i - 6) * 0.6f)), Gold);
        p.Fill("M-88-16Q0 40 88-16C50 56-50 56-88-16Z", cloth).Lines("M-88-16Q0 54 88-16", Cream, 3.4f).Lines("M-88-16Q0 74 88-16", Gold, 3.4f).Shade(0.1f);
    }
}
