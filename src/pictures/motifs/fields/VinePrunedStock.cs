/*
 * Draws stakes and wires first, then the trunk, its two canes and the cut spurs on top, so that
 * the vine appears tied in front of the wire.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A winter vine pruned back to its gnarled trunk and two canes, tied along the wire between stakes.</summary>
internal sealed class VinePrunedStock : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bark = d.Pick(Bark, Bark.Lighter(0.15f), Wood.Darker(0.3f));
        p.Shadow(70);
        p.Stroke("M-110 0V-170M110 0V-170", Wood.Darker(0.15f), 8);
        p.Stroke("M-110-150H110M-110-100H110", Slate.Lighter(0.2f), 2.5f);
        var trunk = Curve(0, 0, -10, -40, 12, -80, -4, -140);
        p.Fill(trunk.Limb(34, 26, 22, 18), bark).Lines(Many(4, i => Line(-10, -20 - i * 30, 8, -26 - i * 30)), bark.Darker(0.3f), 2).Round();
        // Both canes start where the trunk curve ends, (-4, -140), and finish on the upper wire at
        // -150.
        p.Stroke(Many(Curve(-4, -140, -50, -150, -104, -150), Curve(-4, -140, 50, -152, 104, -150)), bark.Lighter(0.1f), 8);
        // Spurs rise 26 to 42 above the wire, each leaning a little differently.
        p.Stroke(Many(8, i => Line(-90 + i * 26, -150, -84 + i * 26 + d.Near(0, 6), -176 - d.Between(0, 16))), bark.Lighter(0.2f), 4);
        p.Fill(Many(Circle(-60, -150, 4), Circle(60, -150, 4)), d.Pick(Lime, Gold));
    }
}
