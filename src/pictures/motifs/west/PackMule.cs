/*
 * Draws the animal first and its load second, so that the packs sit in front of the back. The head
 * has its own tilted frame, while everything else uses ground coordinates. The dice choose the
 * coat, pack and blanket colours.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A patient mule with long ears, loaded with packs, a shovel and a rolled blanket.</summary>
internal sealed class PackMule : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, pack, roll) = (d.Pick(Slate.Lighter(0.2f), Bark.Lighter(0.2f), Wood.Darker(0.1f)), d.Pick(WestTouches.Leather, Straw.Darker(0.1f), Forest.Lighter(0.2f)), d.Pick(Red, Blue, Teal, Gold));
        p.Shadow(100);
        // The two legs with shade 0.18 are the far pair and come first. The near pair keeps the
        // plain coat colour and overlaps them.
        foreach (var (x, shade) in new[] { (-60f, 0.18f), (54f, 0.18f), (-70f, 0f), (66f, 0f) })
        {
            p.Fill(Curve(x, -80, x, -40, x + 2, -6).Limb(22, 12, 12), coat.Darker(shade)).Shade(0.2f);
            p.Fill(Circle(x + 2, -6, 7), WestTouches.Charcoal);
        }

        p.Fill(Oval(0, -100, 80, 36), coat).With(Oval(0, -78, 60, 12), coat.Lighter(0.3f)).Shade(0.16f);
        p.Fill(Curve(50, -110, 80, -140, 100, -160).Limb(34, 26), coat).Shade(0.18f);
        // The frame's origin is close to the neck's end at (100, -160), and the turn of 30 lowers
        // the nose. The block closes before the load, which needs ground coordinates again.
        using (p.At(104, -166, 30))
        {
            p.Fill(Leaf(-10, -10, -30, -64, 9, 4) | Leaf(2, -12, 4, -66, 9, -4), coat.Darker(0.1f));
            p.Fill("M-16-14Q10-22 46-6Q54 8 44 16Q20 20-14 10Z", coat).Shade(0.15f);
            p.Fill(Oval(42, 8, 10, 8), coat.Lighter(0.35f));
            p.Eye(6, -6, 3.5f);
        }

        // The shovel precedes the pack and roll, which hide the middle of its handle.
        p.Stroke("M-20-200L60-110", Steel.Darker(0.1f), 6);
        p.Fill(Box(-16, -206, 26, 20, 3).Turned(30, -4, -196), Steel).Shade(0.2f);
        p.Fill(Box(-60, -170, 110, 60, 12), pack).Lines(Line(-5, -170, -5, -110), pack.Darker(0.3f), 6).Shade(0.2f);
        // Overlaps the top of the pack by 10 units, so the roll looks strapped down on it.
        p.Fill(Box(-70, -190, 120, 30, 15), roll).Lines(Many(3, i => Line(-50 + i * 40, -190, -50 + i * 40, -160)), roll.Darker(0.3f), 4).Round();
        p.Fill(Circle(-80, -106, 20), Steel.Darker(0.3f)).Model();
    }
}
