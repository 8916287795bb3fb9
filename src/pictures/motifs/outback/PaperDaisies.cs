/*
 * Draws a low row of leaves, then eight flowers from left to right, each with its own height and
 * petal colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A drift of everlasting paper daisies after rain, pink, white and gold on thin stems.</summary>
internal sealed class PaperDaisies : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Fill(Many(10, i => Leaf(-90 + i * 20, 0, -86 + i * 20, -30, 4)), Green).Shade(0.2f);
        foreach (var i in Enumerable.Range(0, 8))
        {
            // Stems stand 24 apart with a little jitter, while heads are 32 across, so neighbours
            // of like height overlap and the later one lies in front.
            var (x, y) = (-84 + i * 24 + d.Near(0, 6), -40 - d.Between(0, 50));
            var petal = d.Pick(Pink, Pink.Lighter(0.2f), Lemon, Coral.Lighter(0.2f));
            p.Stroke(Line(x, 0, x, y), Green.Darker(0.2f), 3);
            p.Fill(Star(x, y, 16, 9, 12), petal).With(Circle(x, y, 6), Gold.Darker(0.1f)).Shade(0.1f);
        }
    }
}
