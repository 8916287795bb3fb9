/*
 * Paints a bush in three layers, with leaves scattered over the mound and berries over the leaves.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A low bush of glossy little leaves hung with bright red lingonberries.</summary>
internal sealed class Lingonberries : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = d.Pick(Forest, Green.Darker(0.15f));
        p.Shadow(86);
        p.Fill(Puff(0, -40, 94, 44, 8, d) & Box(-100, -100, 200, 100), leaf).Shade(0.25f);
        // Each leaf is built at the origin and turned before it is moved; the other way round, the
        // turn would swing it away from its spot.
        p.Fill(Many(30, _ => Leaf(0, 0, 0, -16, 10).Turned(d.Between(-60, 60)).Moved(d.Near(0, 80), d.Between(-80, -10))), leaf.Lighter(0.2f)).Shine(0.2f);
        p.Fill(Many(16, _ => Circle(d.Near(0, 76), d.Between(-60, -8), d.Between(6, 9))), Red).Model();
    }
}
