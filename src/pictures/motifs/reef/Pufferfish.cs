/*
 * Draws a round, spiny fish facing right, with the spines and tail under the body.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Pufferfish : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick(Gold, Lime, Orange);
        p.Fill("M-60 0L-104-26Q-114 0-104 26Z", Coral).Shade();
        // The star's points reach 86 but its notches only 62, so the body circle of 70 hides the
        // notches and leaves separate spines.
        p.Fill(Star(0, 0, 86, 62, 20), skin.Darker(0.15f));
        p.Fill(Circle(0, 0, 70), skin).With(Oval(10, 56, 84, 46), Cream).With(Grounds.Specks(p.Dice, SKRect.Create(-60, -62, 84, 60), 16, 4), Bark).Model();
        p.Fill("M-4 10Q-30-8-38 22Q-16 34-4 10Z", Coral);
        p.Fill(Oval(64, 12, 11, 12), Coral).With(Oval(66, 12, 4, 5), Ink);
        p.RoundEye(36, -18, 17);
        p.Breath(92, -4, 8);
    }
}
