/*
 * Joins trunk and boughs into one shape, then lays six leaf clouds over it in list order, the
 * darker back ones first.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A Japanese maple with layered, spreading boughs of small red hands.</summary>
internal sealed class MapleTree : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, leaf) = (p.Dice, p.Dice.Pick(Red, Coral, Orange.Mix(Red, 0.4f)));
        p.Shadow(90);
        p.Fill(Svg("M-10 0C0-40-30-70-10-110C0-130 20-140 40-170").Limb(26, 18, 12, 6) | Svg("M-14-70Q-60-80-100-100").Limb(10, 4) | Svg("M-6-110Q40-110 92-130").Limb(10, 4) | Svg("M-18-40Q-50-40-70-56").Limb(8, 3), Bark.Darker(0.2f)).Shine(0.03f, 0.2f);
        foreach (var (x, y, rx, back) in new[] { (-70f, -110f, 70f, true), (60, -140, 80, true), (20, -190, 70, false), (-100, -70, 50, false), (96, -112, 56, false), (-20, -150, 60, false) })
        {
            var tone = back ? leaf.Darker(0.15f) : leaf;
            // A five-pointed star repeats every 72 degrees, so that range gives every orientation.
            // The oval fills the middle, and the scattered stars fray its edge.
            var layer = Many(30, _ => Star(0, 0, 11, 5, 5).Turned(d.Between(0, 72)).Moved(x + d.Near(0, rx), y + d.Near(0, rx * 0.28f))) | Oval(x, y, rx * 0.9f, rx * 0.22f);
            p.Fill(layer, Down(tone.Lighter(0.2f), tone.Darker(0.1f))).Shade(0.2f, 0.16f);
            // Just the bough at y -190 passes this test, so Part runs once, with three layers
            // still to come.
            if (!back && y < -160)
            {
                p.Part();
            }
        }
    }
}
