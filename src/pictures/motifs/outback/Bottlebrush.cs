/*
 * Builds the shrub from branches, a leafy crown and red brushes, all on one swaying motif. The
 * dice scatter leaves, brushes and yellow specks.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bottlebrush shrub in flower, its narrow leaves hung with bristly crimson brushes.</summary>
internal sealed class Bottlebrush : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        p.Fill(Curve(0, 0, -6, -60, -40, -110).Limb(8, 4) | Curve(0, -30, 40, -110).Limb(7, 3), Bark);
        // Leaves are turned about the origin before they are moved, so the turn changes their
        // angle and not their place.
        p.Fill(Puff(0, -130, 80, 70, 9, d), Forest.Lighter(0.15f)).With(Many(30, _ => Leaf(0, 0, 14, 2, 3).Turned(d.Between(0, 360)).Moved(d.Between(-70, 70), d.Between(-190, -70))), Lime.Darker(0.1f)).Shade(0.3f);
        p.Fill(Many(9, _ => { var (x, y) = (d.Between(-60, 60), d.Between(-180, -90)); return Box(x - 8, y, 16, 40, 8); }), Red).With(Many(60, _ => Circle(d.Between(-70, 70), d.Between(-185, -50), 1.6f)), Lemon).Shade(0.2f);
    }
}
