/*
 * Scatters leaves and berries at random over a dark mound, from darkest to lightest.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A low mat of bearberry turned crimson in the autumn, hung with red berries.</summary>
internal sealed class ColdBearberry : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = d.Pick(Red, Coral, Brick.Lighter(0.1f));
        p.Shadow(100);
        p.Fill(Puff(0, -30, 100, 32, 11, d), leaf.Darker(0.2f)).Shade(0.2f);
        // These leaves run from a random point to the origin, so they fan out from the root.
        p.Fill(Many(22, i => Leaf(d.Between(-90, 80), d.Between(-56, -8), 0, 0, 9).Moved(0, 0)), leaf);
        // The base point is drawn once and reused, so the tip stays within 18 sideways and 10 to
        // 20 above it.
        p.Fill(Many(22, i => { var (x, y) = (d.Between(-90, 80), d.Between(-56, -10)); return Leaf(x, y, x + d.Between(-18, 18), y - d.Between(10, 20), 9); }), leaf.Lighter(0.15f)).Shade(0.1f);
        p.Fill(Many(9, _ => Circle(d.Between(-80, 80), d.Between(-40, -10), 6)), Red.Darker(0.1f)).Shine(0.3f);
    }
}
