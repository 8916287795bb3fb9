/*
 * Paints a char inside one randomly tilted frame that stays open until Draw ends, with the fins
 * first so the body covers their roots.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class ArcticChar : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (back, belly) = p.Dice.Pick((Teal, Coral), (Slate, Gold), (Violet, Pink), (Green, Orange));
        using var tilt = p.At(0, 0, p.Dice.Near(0, 20));
        p.Fill("M-66 0L-106-30L-96 0L-106 30ZM20-26L-14-48L-20-20ZM10 24L-14 46L-18 20Z", belly.Darker(0.12f));
        // Belly is given twice so the gradient ends in a flat underside.
        p.Fill("M-80 0C-20-42 60-40 96 2C60 40-20 38-80 0Z", Down(back, back.Lighter(0.3f), belly, belly)).With(Grounds.Specks(p.Dice, new(-50, -22, 44, 6), 16, 2.6f), Cream).Shine(0.05f);
        p.RoundEye(66, -5, 7);
    }
}
