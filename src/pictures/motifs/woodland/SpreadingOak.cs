/*
 * Paints an oak as a dark mass of leaves, the trunk and boughs over it, then six clumps of foliage
 * in front. The clumps are parted from one another, and their order in the list decides which
 * overlaps which.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SpreadingOak : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(76);
        p.Fill(Puff(0, -150, 100, 56, 15, d), p.Foliage().Darker(0.35f));
        // The hollow is two ovals, wood and then a smaller dark one; radii of 12 and 9.5 leave a
        // rim of 2.5 at the sides.
        p.Fill("M-42 2Q-18-10-18-50Q-18-76-36-86Q-72-88-84-120L-78-122Q-64-98-38-99L-60-140L-50-144L-12-102L-6-160H6L10-104L52-144L60-136L26-86Q50-78 68-83Q80-88 86-114L91-112Q88-84 72-77Q48-70 22-72Q16-14 42 2L14-2L2 4L-12-2Z", Bark)
            .Lines("M-10-8Q-6-24-10-36M10-10Q6-24 11-40M-8-72L-20-94M6-76V-100", Bark.Darker(0.3f), 1.3f).With(Oval(0, -50, 12, 17), Wood).With(Oval(0, -49, 9.5f, 14), Ink).Shade(0.05f).Shine(0.015f);
        foreach (var (x, y, radius) in new[] { (0, -192, 46), (-52, -172, 42), (54, -170, 42), (-78, -132, 32), (80, -128, 31), (2, -152, 34) })
        {
            // Asked for afresh for each clump, so that neighbouring clumps can differ in colour.
            var leaf = p.Foliage();
            p.Part();
            // A radius of 46 gives a clump 50.6 across from its centre and between 31.3 and 39.1
            // up and down.
            p.Fill(Puff(x, y, radius * 1.1f, radius * d.Between(0.68f, 0.85f), 12, d), leaf).Model()
                .With(Many(22, _ => Leaf(0, 0, 7, -4, 4.5f).Turned(d.Near(0, 70)).Moved(d.Near(x, radius), d.Near(y, radius * 0.7f))), leaf.Lighter(0.4f));
        }
    }
}
