/*
 * Paints a shadow, a body in a picked colour, then a stalk rooted in the dip at (0, -84) and a
 * leaf beside it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An apple with its leaf, on the origin.</summary>
internal sealed class BoughApple : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(46);
        p.Fill(Svg("M0-84C-30-100-56-80-56-50C-56-16-30 0 0-6C30 0 56-16 56-50C56-80 30-100 0-84Z"), p.Dice.Pick(Red, Red.Lighter(0.15f), Lime, Gold)).Model();
        p.Stroke(Line(0, -84, 6, -110), Bark, 6);
        p.Fill(Leaf(6, -100, 46, -116, 14), Green).Shade(0.2f);
    }
}
