/*
 * Draws a sheep with legs and fleece first, then a head that is either raised or lowered to graze.
 * The woolly topknot comes last, over the brow.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Ewe : Motif
{
    public override void Draw(Pen p)
    {
        // Wool and face are picked as a pair, so only these four combinations occur.
        var (wool, face) = p.Dice.Pick((White, Ink), (White, Bark), (Slate, Ink), (Straw, Bark));
        p.Shadow(80);
        p.Stroke("M-44-40V-4M-24-40V-6M20-40V-4M40-40V-6", face, 11);
        p.Fill(Puff(-4, -72, 78, 52, 12, p.Dice), wool).Lines(Many(6, i => Svg("M0 0q7 9 14 0").Moved(i * 17 - 58, -84 + i % 2 * 26)), wool.Darker(0.18f), 2.5f).Shade(0.14f);
        // Height -98 holds the head up and -48 lowers it.
        using var head = p.At(68, p.Dice.Pick(-98, -48), -14);
        p.Both(() => p.Fill(Leaf(12, -12, 46, 0, 17), face).With(Leaf(22, -9, 40, -2, 7), Pink));
        p.Fill(Oval(0, 4, 21, 28), face).With(Circle(-9, 2, 5) | Circle(9, 2, 5), White).With(Circle(-8, 3, 2.8f) | Circle(10, 3, 2.8f), Ink).With(Oval(0, 20, 5, 3), Pink);
        p.Fill(Puff(0, -20, 22, 13, 7, p.Dice), wool).Shade();
    }
}
