/*
 * Sets a large dish on a braced stand, with the dish in its own part and painted last, over the
 * stand's top.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RadioDish : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Coral, Teal, Gold);
        p.Shadow(60);
        p.Stroke("M-30-20L-6-100H6L30-20L-20-52H20L-12-80H12", paint, 6);
        p.Fill(Box(-44, -26, 88, 28, 6), Slate).With(Many(4, i => Box(i * 18 - 32, -17, 10, 8, 2)), Lamplight).Shine();
        p.Part();
        p.Dish(0, -104, 2.3f, paint);
    }
}
