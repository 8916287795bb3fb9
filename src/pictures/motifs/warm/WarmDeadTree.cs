/*
 * Grows a tapering trunk, then five limbs from a table of angle, length and width, each jittered
 * by the dice, and ends with roots over the trunk's foot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long-dead thorn tree, black and twisted, its bare limbs thrown up from a pale clay floor.</summary>
internal sealed class WarmDeadTree : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = Ink.Mix(Bark, 0.45f);
        p.Shadow(80);
        var trunk = Curve(0, 0, d.Near(-10, 10), -80, d.Near(10, 10), -150);
        p.Fill(trunk.Limb(26, 16, 13), wood).Shade(0.12f);
        foreach (var (angle, length, width) in new[] { (-50f, 150f, 11f), (-20, 120, 9), (30, 160, 11), (60, 110, 8), (0, 100, 8) })
        {
            // Wider-leaning limbs leave the trunk lower: angle 60 starts at -114, angle 0 at -150.
            // The frame ends with each pass, so tilts do not add up.
            using var limb = p.At(d.Near(8, 6), -150 + Math.Abs(angle) * 0.6f, angle + d.Near(0, 8));
            var line = Curve(0, 0, d.Near(6, 10), -length * 0.5f, d.Near(0, 20), -length);
            p.Fill(line.Limb(width, width * 0.6f, 2), wood);
            // The side twig forks off at 60 percent of the limb's length.
            p.Fill(Curve(0, -length * 0.6f, 26, -length * 0.75f, 34, -length * 0.9f).Limb(width * 0.5f, 1.5f), wood);
        }

        p.Fill(Many(3, i => Curve(-30 + i * 30, 2, -20 + i * 26, -6, -4 + i * 10, -20).Limb(6, 3)), wood.Lighter(0.1f));
    }
}
