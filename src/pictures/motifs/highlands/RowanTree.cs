/*
 * Draws trunk and two boughs as one joined shape, then the crown over their upper ends, then the
 * berries.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rowan by the croft, feathery leaved and hung with bunches of scarlet berries.</summary>
internal sealed class RowanTree : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = d.Pick(Green, Green.Mix(Forest, 0.4f), Lime.Darker(0.2f));
        p.Shadow(90);
        p.Fill(Curve(0, 0, -6, -80, 4, -160).Limb(22, 14, 10) | Curve(0, -100, -40, -150, -70, -190).Limb(10, 6) | Curve(2, -120, 50, -160, 70, -200).Limb(10, 6), Slate.Mix(Bark, 0.4f)).Shade(0.2f);
        // Kept in a variable because it is used twice, as the leafy mass and as the mask for the
        // berries.
        var crown = Puff(-60, -210, 60, 50, 7, d) | Puff(50, -220, 66, 52, 7, d) | Puff(0, -270, 70, 50, 7, d);
        p.Fill(crown, leaf).With(Many(20, _ => Leaf(d.Between(-100, 100), d.Between(-300, -170), d.Between(-110, 110), d.Between(-310, -160), 6)), leaf.Lighter(0.2f)).Model();
        // Bunch centres range up to 90 either side and from -280 to -180, which can miss the three
        // puffs at the corners, so the intersection with the crown trims away fruit that would
        // hang in the air.
        p.Fill(Many(9, i => Puff(d.Between(-90, 90), d.Between(-280, -180), 14, 10, 5, d)) & crown, Red).With(Many(30, _ => Circle(d.Between(-100, 100), d.Between(-290, -170), 3)), Coral.Lighter(0.3f)).Model();
    }
}
