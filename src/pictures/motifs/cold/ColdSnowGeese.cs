/*
 * Paints a small flock by repeating one bird in a shifted, shrinking frame, with the wing pose
 * chosen per bird.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A skein of snow geese flying south, white with black wingtips.</summary>
internal sealed class ColdSnowGeese : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var count = d.Count(4, 6);
        for (var i = 0; i < count; i++)
        {
            // The integer division happens before the multiplication by 26, so y runs 0, -26, 26,
            // -52, 52 while x falls by 36, forming a V behind the leader. Dividing as floats would
            // break the pairs.
            var (x, y) = (90 - i * 36f, (i % 2 == 0 ? 1 : -1) * (i + 1) / 2 * 26f);
            var up = d.Chance();
            using var bird = p.At(x, y, scale: 1 - i * 0.05f);
            p.Fill(Svg(up ? "M-8-2L-34-34L-40-30L-18 2Z" : "M-8 2L-30 26L-38 22L-18-2Z"), Ink);
            p.Fill(Svg(up ? "M-4-2L-22-30L-30-26L-14 4Z" : "M-4 2L-20 22L-26 18L-14-2Z"), White);
            p.Fill(Oval(0, 0, 22, 8) | Leaf(14, -2, 30, -4, 8), White).Shade(0.2f, 0.18f);
            p.Fill(Poly(30, -6, 38, -3, 30, 0), Coral);
            p.Eye(26, -5, 1.6f);
        }
    }
}
