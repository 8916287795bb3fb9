/*
 * Covers a leafy bush with seven blooms, each placed by its own random draw, so they may overlap.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The rose bush planted at the head of a vine row, covered in pink or red blooms.</summary>
internal sealed class RowRose : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bloom = d.Pick(Pink, Red, Coral, Pink.Darker(0.1f));
        p.Shadow(44);
        p.Stroke(Curve(0, 0, -6, -50, 0, -90), Bark, 6);
        p.Fill(Puff(0, -110, 46, 60, 8, d), Green.Darker(0.15f)).With(Many(9, i => Leaf(0, 0, 12, -6, 4).Turned(d.Between(0, 360)).Moved(d.Between(-40, 40), d.Between(-160, -60))), Green.Lighter(0.15f)).Shade(0.3f);
        foreach (var i in Enumerable.Range(0, 7))
        {
            var (x, y) = (d.Between(-34, 34), d.Between(-160, -70));
            // Invariant formatting keeps the decimal point; under a culture that writes a comma,
            // 12.5 would become 12,5 and read as two numbers in the path.
            p.Fill(Circle(x, y, 11), bloom).Lines(Svg(FormattableString.Invariant($"M{x - 5} {y}a5 5 0 1 1 5 5")), bloom.Darker(0.25f), 2).Model();
        }
    }
}
