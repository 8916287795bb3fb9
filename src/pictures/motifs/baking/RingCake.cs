/*
 * Paints a fluted cake on a plate, with icing running down from the top and three cherries.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RingCake : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(88);
        p.Fill(Box(-92, -10, 184, 11, 5), p.Dice.Pick(Teal, Coral, Blue));
        p.Fill("M-78-9C-80-70-56-100-30-100H30C56-100 80-70 78-9Z", p.Dice.Pick(HomeDetails.Chocolate, Brick)).Lines("M-52-9Q-54-70-26-100M-18-9L-8-100M18-9L8-100M52-9Q54-70 26-100", Ink.Alpha(0.25f), 4)
            .With(Many(7, i => Box(i * 20 - 70, -110, 20, 44 + i % 2 * 22, 10)), p.Dice.Pick(Cream, Lemon, Pink)).Model();
        p.Fill(Many(3, i => Circle(i * 26 - 26, -105, 9)), Red).Shine();
    }
}
