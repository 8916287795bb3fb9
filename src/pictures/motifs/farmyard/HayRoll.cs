/*
 * Draws a round bale as a dark, strapped body of random length, then the lighter end face with its
 * spiral over the left end.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class HayRoll : Motif
{
    public override void Draw(Pen p)
    {
        var (hay, length) = (Gold.Mix(p.Dice.Pick(Lemon, Orange, Wood), 0.35f), p.Dice.Between(44, 90));
        p.Shadow(96);
        p.Fill(Box(-72, -120, 100 + length, 121, 50), hay.Darker(0.16f)).Lines(Many(2, i => Oval(i * 26, -60, 52, 64)), Bark, 2.5f).Model();
        p.Fill(Oval(-26, -60, 52, 60), hay.Lighter(0.15f)).Lines("M-26-60c10-2 10 16-3 15c-18-2-16-32 3-32c30 0 30 48-1 48c-40 0-40-68 1-68c48 0 52 80 2 85", Wood, 3.5f);
    }
}
