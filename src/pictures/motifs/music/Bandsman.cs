/*
 * Draws an animal player and, between its body and its paws, whatever motif it was given, on the
 * same pen. The position, angle and scale apply to that instrument alone.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bear or a hare in a waistcoat, who holds an instrument.</summary>
internal sealed class Bandsman(Motif? instrument = null, float x = 0, float y = -30, float degrees = 40, float scale = 0.6f) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (fur, hare, (coat, tie, _)) = (p.Dice.Pick(Wood, Orange, Steel, Bark.Lighter(0.15f)), p.Dice.Chance(), p.Paints());
        p.Shadow(60);
        p.Both(() => p.Fill(Box(8, -44, 26, 42, 8) | Oval(26, -7, 22, 9), fur.Darker(0.15f)));
        p.Fill(Oval(0, -76, 47, 54), coat).With(Poly(-20, -130, 20, -130, 0, -76), Cream).With(Box(-50, -42, 100, 30), Ink).Model();
        // One throw of the dice, made above, decides hare or bear, and both the ear and its pink
        // lining must follow it.
        p.Both(() => p.Fill(hare ? Oval(18, -196, 11, 34) : Circle(30, -180, 14), fur).With(hare ? Oval(18, -196, 5, 24) : Circle(30, -180, 7), Pink));
        p.Fill(Oval(0, -152, 39, 34), fur).With(Oval(0, -140, 18, 14), Cream).With(Oval(0, -147, 6, 4.5f), Ink).Lines("M-8-138q8 8 16 0M-23-158q7-8 14 0M9-158q7-8 14 0", Ink, 2.4f).Shade(0.1f);
        p.Fill(Poly(-16, -125, 16, -109, 16, -125, -16, -109), tie);
        p.Stroke("M40-104L56-84M-40-104L-50-74", coat.Darker(0.15f), 18);
        if (instrument is not null)
        {
            p.Part();
            // The placement ends with this block, so the paws below are painted in the animal's
            // own coordinates, over the instrument. Without an instrument they are simply empty.
            using var grip = p.At(x, y, degrees, scale);
            instrument.Draw(p);
        }

        p.Fill(Circle(52, -86, 10) | Circle(-40, -68, 10), fur).Shine();
    }
}
