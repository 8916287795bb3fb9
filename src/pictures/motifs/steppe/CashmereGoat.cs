/*
 * Draws the goat in nested frames, so a single tilt moves body, legs and head together while the
 * shadow, laid outside them, stays flat. Far legs come first in a darker coat, and the near pair
 * is merged with the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A goat with long hair and swept-back horns, sometimes up on its hind legs at a bush.</summary>
internal sealed class CashmereGoat(bool climbing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(SteppeKit.Sable, White.Darker(0.1f), Bark, Wood);
        var tilt = climbing ? -30f : 0;
        p.Shadow(56);
        // The pivot lies by the hind hooves, so a tilt of -30 lifts the front end and leaves the
        // rear near the ground.
        using (p.At(-40, 0, tilt))
        {
            p.Fill(Box(-8, -60, 12, 60, 5) | Box(90, -60, 12, 60, 5), coat.Darker(0.3f));
            p.Fill(Svg("M-12-96C-14-118 20-120 60-118C92-118 106-110 104-88L100-50L86-40L74-52L60-38L46-52L32-38L18-52L4-38L-10-50Z") | Box(4, -60, 12, 60, 5) | Box(78, -60, 12, 60, 5), coat)
                .With(Box(-20, -6, 140, 8), Ink).Lines(Many(5, i => Curve(6 + i * 18, -110, 4 + i * 18, -70, 2 + i * 18, -50)), coat.Darker(0.2f).Alpha(0.6f), 3).Shade(0.12f);
            p.Fill(Svg("M-12-104L-22-116L-10-114Z"), coat);
            using (p.At(104, -112, -10))
            {
                // Horns go down before the head, which covers their roots.
                p.Fill(Svg("M-2-10Q-18-40-40-44Q-20-34-12-6Z"), Wood.Lighter(0.3f)).Shade(0.2f);
                p.Fill(Line(0, 0, 26, 20).Limb(24, 18, 12) | Leaf(16, 24, 14, 44, 6), coat).Shade(0.12f);
                p.Fill(Leaf(-4, 0, -22, 10, 7), coat.Darker(0.2f));
                p.Eye(10, -2, 2.8f);
            }
        }
    }
}
