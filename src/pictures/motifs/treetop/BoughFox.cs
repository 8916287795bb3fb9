/*
 * Layers the brush, then the clothed body from Woodfolk.Body in the same fur and pose, then a head
 * in its own frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fox of the village with pointed ears and a white-tipped brush held out behind.</summary>
internal sealed class BoughFox(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Orange.Darker(0.05f), Woodfolk.Rust.Lighter(0.1f));
        p.Shadow(66);
        p.Fill(Curve(-20, -50, -70, -40, -120, -10, -150, -30).Limb(18, 30, 26, 10), fur).With(Circle(-146, -28, 22), White).Shade(0.2f);
        Woodfolk.Body(p, fur, pose);
        // The frame lasts to the end of Draw, so later coordinates count from (4, -152): the nose
        // at (62, 4) lands at (66, -148). Body parts must go above this line.
        using var head = p.At(4, -152);
        p.Fill(Poly(-22, -16, -16, -66, 4, -24) | Poly(2, -22, 20, -66, 30, -16), fur.Darker(0.08f)).With(Poly(-16, -22, -14, -54, -2, -26) | Poly(8, -22, 19, -54, 24, -20), Ink.Lighter(0.2f));
        p.Fill(Svg("M-30 0C-30-24 0-30 20-20L62 4C50 20 20 26-4 24C-20 22-30 14-30 0Z"), fur).With(Svg("M0 10L62 4C50 20 20 26 0 22Z"), White).Shade(0.2f).Shine(0.05f);
        p.Eye(14, -8, 5);
        p.Fill(Circle(62, 4, 6), Ink);
    }
}
