/*
 * Paints a flying goose with a fixed raised far wing and a near wing that may be up or down.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class WildGoose : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        // Two of the three choices for beat are -1, which raises the near wing; 0.8 turns it
        // downwards, less far.
        var (coat, beat) = (p.Dice.Pick(Wood, Slate, Pink), p.Dice.Pick(-1f, -1, 0.8f));
        p.Fill(Leaf(10, 0, 4, -76, 36, 8), coat.Darker(0.3f));
        p.Fill("M96-22L120-14L96-9Z", Orange);
        p.Fill(Leaf(48, 0, -88, 8, 54) | Svg("M30 2Q60 0 84-14").Thick(15) | Oval(88, -16, 14, 11), coat).With(Oval(0, 26, 56, 15), Cream).With(Box(58, -40, 60, 60), coat.Darker(0.5f)).With(Oval(84, -9, 6, 6), White);
        p.Fill(Many(5, i => Leaf(14 - i * 6, 0, -22 - i * 11, beat * (96 - i * 15), 28)), coat.Lighter(0.15f)).Shade(0.12f);
        p.Fill(Circle(92, -19, 2), White);
    }
}
