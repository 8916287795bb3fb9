/*
 * Paints a ewer standing on the origin line, its metal rolled from four colours; handle and spout
 * go down first so that the body hides where they join.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class BrassEwer : Motif
{
    public override void Draw(Pen p)
    {
        var metal = p.Dice.Pick(Gold, Orange, Teal, Blue);
        p.Shadow(58);
        p.Tube("M-20-130C-80-140-76-70-44-56M40-50C76-60 56-116 86-126", 11);
        p.Fill("M-30 0L-22-12C-76-40-44-86-20-104L-24-140Q-6-156 0-184Q6-156 24-140L20-104C44-86 76-40 22-12L30 0Z", metal)
            .Lines("M-30-138H30M-30-104H30", Bark, 4).With(Many(3, i => Star(i * 30 - 30, -52, 15, 7, 4)), Cream).Round();
    }
}
