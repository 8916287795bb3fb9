/*
 * Paints a folded dart as three triangles that share the nose at (100, -30), the darkest first,
 * all turned together by one random angle.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PaperDart : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var paper = p.Dice.Pick(Coral, Gold, Teal, Pink);
        using var heading = p.At(0, 0, p.Dice.Near(0, 20));
        p.Fill(Poly(100, -30, -50, 6, -44, 58), paper.Darker(0.3f));
        p.Fill(Poly(100, -30, -100, -24, -50, 8), paper.Lighter(0.3f));
        p.Fill(Poly(100, -30, -32, 20, 16, 56), paper);
    }
}
