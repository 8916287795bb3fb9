/*
 * Draws three whole melons, the third resting on the other two, and then a cut half in a tilted
 * frame of its own in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A heap of striped watermelons with one cut open, red and seeded.</summary>
internal sealed class BayouMelons : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        foreach (var (x, y, r) in new[] { (-60f, -34f, 40f), (30f, -36f, 42f), (-16f, -90f, 38f) })
        {
            var rind = Green.Mix(Forest, d.Between(0.2f, 0.6f));
            p.Fill(Oval(x, y, r * 1.3f, r), rind).With(Many(5, i => Leaf(x - r * 1.2f, y, x + r * 1.2f, y, r * (0.9f - i * 0.35f) + 2, 0)), rind.Lighter(0.35f).Alpha(0.5f)).Model();
        }

        using (p.At(90, -10, 10))
        {
            // Three half discs of radius 50, 44 and 38 are stacked, leaving bands 6 wide for rind
            // and pith round the flesh. They must go from largest to smallest.
            p.Fill(Svg("M-50 0A50 50 0 0 1 50 0Z"), Forest).Shade(0.2f);
            p.Fill(Svg("M-44 0A44 44 0 0 1 44 0Z"), White.Mix(Lime, 0.3f));
            p.Fill(Svg("M-38 0A38 38 0 0 1 38 0Z"), Red.Mix(Coral, 0.3f)).With(Many(7, i => Oval(-26 + i * 9, -10 - i % 2 * 12, 2.5f, 4)), Ink);
        }
    }
}
