/*
 * Paints legs, tail and fleece, then the head in a tilted space of its own. Wool and face colours
 * come as a pair, and the legs share the face's colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A spring lamb on long legs, its head up and its tail a-wag.</summary>
internal sealed class Lamb : Motif
{
    public override void Draw(Pen p)
    {
        var (wool, face) = p.Dice.Pick((White, Ink), (Cream, Bark), (White, Bark));
        p.Shadow(60);
        // Two stances to pick from; the fleece drawn later covers the tops of the legs.
        p.Stroke(p.Dice.Pick("M-36-60L-44-4M-16-60V-2M22-60L30-4M40-60V-4", "M-36-60V-2M-16-60L-6-4M22-60L12-4M40-60L50-6"), face, 9);
        p.Fill(Puff(-60, -92, 20, 14, 6, p.Dice), wool).Shade();
        p.Fill(Puff(0, -84, 58, 34, 10, p.Dice), wool).Lines(Many(4, i => Svg("M0 0q6 7 12 0").Moved(i * 18 - 34, -92 + i % 2 * 16)), wool.Darker(0.18f), 2.4f).Shade(0.14f);
        p.Fill(Poly(24, -100, 44, -136, 68, -124, 50, -88).Rounded(8), wool).Shade(0.2f);
        // Holds to the end of the method, so what follows uses head coordinates.
        using var head = p.At(56, -130, 10);
        p.Both(() => p.Fill(Leaf(10, -14, 38, -22, 11), face).With(Leaf(16, -14, 32, -19, 4.5f), Pink));
        // Both pupils are shifted 1 right and 1 down, so the eyes look the same way.
        p.Fill(Oval(0, 4, 18, 24), face).With(Circle(-7, 0, 4.5f) | Circle(8, 0, 4.5f), White).With(Circle(-6, 1, 2.5f) | Circle(9, 1, 2.5f), Ink).With(Oval(0, 17, 4, 2.5f), Pink);
        p.Fill(Puff(0, -20, 17, 10, 6, p.Dice), wool).Shade();
    }
}
