/*
 * Draws a cut-back willow that sways: a dark puff of foliage, bare rods, three tiers of leaves,
 * then the trunk over their roots.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PollardWillow : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, leaf) = (p.Dice, p.Foliage());
        p.Shadow(50);
        p.Fill(Puff(0, -132, 72, 60, 12, d), leaf.Darker(0.25f));
        p.Stroke(Many(7, i => Line([0, -72, .. Polar(0, -72, 84, i * 19 - 57)])), Bark, 2.6f);
        foreach (var (reach, tone) in new[] { (122, 0), (96, 0.18f), (70, 0.34f) })
        {
            // Turning comes before moving, so eleven leaves fan from about -55 to 55 degrees
            // around the crown at y = -76.
            p.Fill(Many(11, i => Leaf(0, 44 - reach, 0, -reach - d.Between(0, 12), reach * 0.16f, 2).Turned(d.Near(i * 11 - 55, 3)).Moved(0, -76)), leaf.Lighter(tone));
        }

        p.Fill("M-20 1Q-10-30-14-58C-30-70-20-90-6-84C6-94 32-80 15-58Q10-30 21 1Z", Bark).Lines("M-5-6Q-2-30-5-60M7-14V-48", Bark.Darker(), 2).Model();
    }
}
