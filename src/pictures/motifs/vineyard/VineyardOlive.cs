/*
 * Paints an olive tree: a trunk of two separate strands, a crown joined from three puffs, then the
 * dark fruit on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old olive tree: a gnarled, split trunk under a loose crown of silvery leaves.</summary>
internal sealed class VineyardOlive : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = Vintage.Olive.Mix(p.Foliage(), 0.2f);
        p.Shadow(70);
        p.Fill(Svg("M-30 0C-20-30-40-60-20-90L-4-80C-10-50 4-30 0 0ZM4 0C10-40 30-50 16-100L30-96C46-60 30-30 30 0Z"), Bark.Lighter(0.2f)).Round(0.4f);
        // Each small leaf is built at the origin, turned and only then moved, so the turn does not
        // swing it away from its place.
        p.Fill(Puff(-40, -120, 56, 40, 7, d) | Puff(30, -130, 60, 44, 7, d) | Puff(-4, -164, 56, 36, 7, d), leaf)
            .With(Many(26, i => Leaf(0, 0, 10, -4, 3).Turned(d.Between(0, 360)).Moved(d.Between(-90, 80), d.Between(-190, -90))), leaf.Lighter(0.35f)).Shade(0.3f).Shine();
        p.Fill(Many(6, i => Oval(d.Between(-70, 70), d.Between(-170, -100), 4, 5)), Ink.Lighter(0.1f));
    }
}
