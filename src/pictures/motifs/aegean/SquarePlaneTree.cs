/*
 * Paints in layers from the ground at y 0 upwards: trunk, then boughs, then a crown laid last so
 * that it covers the bough ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The great plane tree that shades the village square, its pale dappled trunk whitewashed at the foot.</summary>
internal sealed class SquarePlaneTree : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (bark, leaf) = (Steel.Mix(Straw, 0.4f), Green.Mix(Lime, d.Between(0.1f, 0.35f)));
        p.Shadow(200);
        p.Fill(Curve(0, 0, -10, -120, 10, -240).Limb(80, 56, 40), bark).With(Many(14, _ => Oval(d.Between(-40, 40), d.Between(-240, -60), d.Between(8, 18), d.Between(6, 12))), Olive()).With(Box(-50, -70, 100, 70), White).Round();
        p.Stroke("M0-220L-140-330M6-230L150-320M2-240L-10-380", bark, 22);
        // Remainder and whole division set eight puffs in two rows of four: i = 5 gives column 1,
        // row 1, so x is about -60 and y is -360 - 80 + 10 = -430. Outer columns sit 20 lower,
        // rounding the crown.
        var crown = Many(8, i => Puff(-180 + i % 4 * 120 + d.Near(0, 10), -360 - i / 4 * 80 + Math.Abs(i % 4 - 1.5f) * 20, 110, 80, 10, d));
        p.Fill(crown, Down(leaf.Lighter(0.15f), leaf.Darker(0.15f))).With(Many(60, _ => Leaf(0, 0, 18, -8, 6).Turned(d.Between(0, 360)).Moved(d.Between(-260, 260), d.Between(-480, -300))), leaf.Darker(0.25f).Alpha(0.5f)).Shade(0.22f).Shine(0.05f);

        static Colour Olive() => Slate.Alpha(0.3f);
    }
}
