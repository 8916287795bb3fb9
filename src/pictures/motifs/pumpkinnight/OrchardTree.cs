/*
 * Paints trunk, crown and fruit in that order, so the crown hides the forked tips of the trunk and
 * the fruit shows on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A young apple tree in its row, round-headed and dotted with fruit.</summary>
internal sealed class OrchardTree : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = d.Pick(Forest, Green.Darker(0.15f), Forest.Mix(Teal, 0.3f));
        p.Shadow(60);
        p.Fill("M-10 2Q-4-30-6-70L-30-96L-24-102L-2-84L18-104L24-98L6-70Q6-30 12 2Z", Bark.Mix(Plum, 0.2f)).Shade(0.2f);
        p.Fill(Puff(0, -130, 84, 56, 10, d), leaf).With(Many(10, _ => Leaf(0, 0, 10, -7, 6).Moved(d.Near(0, 70), d.Near(-130, 44))), leaf.Lighter(0.3f)).Shade(0.2f).Shine(0.05f);
        // One pick colours the whole tree's fruit, and naming Red twice makes it the likelier. The
        // spread is kept smaller than the crown's 84 by 56.
        p.Fill(Many(9, i => Circle(d.Near(0, 64), d.Near(-128, 36), 7)), d.Pick(Red, Red, Gold.Mix(Lime, 0.3f)));
    }
}
