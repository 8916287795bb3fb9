/*
 * Draws four stems from one root, two leaves, and a five-petalled flower at the end of each stem.
 * The stems array holds the flower positions and feeds both the strokes and the heads, so adding a
 * pair there adds a stem with its flower.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sprig of forget-me-nots, sky-blue five-petalled flowers with yellow eyes on a forked stem.</summary>
internal sealed class ForgetMeNots : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bloom = d.Pick(Azure, Azure.Lighter(0.2f), Pink, Azure.Mix(Violet, 0.3f));
        p.Shadow(40);
        var stems = new[] { (-60f, -150f), (0f, -200f), (60f, -160f), (30f, -110f) };
        p.Stroke(Many(stems.Length, i => Curve(0, 0, stems[i].Item1 * 0.3f, stems[i].Item2 * 0.6f, stems[i].Item1, stems[i].Item2)), Green.Darker(0.2f), 5);
        p.Fill(Leaf(0, -10, -60, -60, 16) | Leaf(0, -20, 50, -70, 14), Green.Darker(0.1f)).Shade(0.3f);
        foreach (var (x, y) in stems)
        {
            // Petals stand 72 degrees apart, so a random turn from 0 to 72 already covers every
            // way the flower can face.
            using var head = p.At(x, y, d.Between(0, 72), d.Near(1, 0.15f));
            p.Fill(Many(5, i => Circle(0, -17, 14).Turned(i * 72)), bloom).Lines(Many(5, i => Line(0, -6, 0, -22).Turned(i * 72)), bloom.Darker(0.2f), 2).Shade(0.2f);
            p.Fill(Circle(0, 0, 7), Lemon).With(Circle(0, 0, 3), Orange);
        }
    }
}
