/*
 * Floats five overlapping pads, raises a stalk from them, and covers it with nine flowers in a
 * loose grid.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A floating raft of water hyacinth: glossy round leaves and a spike of lilac flowers with a yellow eye.</summary>
internal sealed class WaterHyacinth : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (leaf, bloom) = (Green.Mix(BayouKit.Olive, 0.3f), d.Pick(Violet.Lighter(0.3f), Violet.Lighter(0.15f), Pink.Mix(Violet, 0.5f)));
        p.Wade(100);
        foreach (var (x, y, r) in new[] { (-70f, -20f, 30f), (60f, -24f, 32f), (-30f, -40f, 34f), (30f, -50f, 28f), (0f, -16f, 30f) })
        {
            p.Fill(Oval(x, y, r, r * 0.8f), leaf.Lighter(d.Between(0, 0.15f))).Lines(Line(x, y + r * 0.6f, x, y - r * 0.4f), leaf.Darker(0.2f), 2).Model();
        }

        p.Stroke(Line(0, -40, 4, -150), leaf.Darker(0.1f), 7);
        for (var i = 0; i < 9; i++)
        {
            // Three columns 22 apart and rows 26 apart, with a small random shift in x: flower 4
            // is based at (4, -116), in line with the stalk's top at x 4.
            var (x, y) = (i % 3 * 22 - 18 + d.Near(0, 4), -90 - i / 3 * 26);
            p.Fill(Many(6, k => Leaf(x, y, x + (float)Math.Sin(k * 1.05) * 16, y - (float)Math.Cos(k * 1.05) * 16, 7)), bloom).Shade(0.2f);
            // Only the middle column gets a yellow eye.
            if (i % 3 == 1)
            {
                p.Fill(Circle(x, y - 3, 4), Gold);
            }
        }
    }
}
