/*
 * Puts the origin on the perch, so the body rises into negative y while the tail hangs below it to
 * 110. The perch is painted first and the claws after the body, so the bird sits in front of the
 * bar and grips it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A parrot perched upright, long tail hanging, its hooked beak open in a squawk.</summary>
internal sealed class PerchedParrot : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (body, wing, tail) = d.Pick((Red, Blue, Gold), (Green, Red, Blue), (Azure, Gold, Navy), (Lime.Darker(0.1f), Coral, Teal));
        p.Stroke("M-60 0H60", Bark, 8);
        p.Fill("M-16-40Q-24 40-40 110L-20 108Q-4 50 8-34Z", tail).With(Svg("M-26 40L-14 44L-30 106L-36 104Z"), tail.Lighter(0.3f)).Shade(0.2f);
        p.Fill("M-30-90Q-40-40-16 -4Q10 8 26-10Q40-50 24-100Z", body).Shade(0.16f).Shine(0.06f);
        p.Fill("M-32-80Q-40-30-14-8Q-6-40-4-80Z", wing).With(Many(3, i => Leaf(-30, -60 + i * 16, -8, -44 + i * 16, 5)), wing.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Box(-16, -8, 6, 12, 3) | Box(4, -10, 6, 14, 3), Slate);
        // Everything from here on turns with the head, whose tilt is rolled around -6.
        using var head = p.At(8, -112, d.Near(-6, 8));
        p.Fill(Circle(0, 0, 30), body).Shade(0.14f);
        p.Fill(Oval(12, -2, 14, 12), Cream);
        p.Eye(12, -4, 5);
        p.Fill("M22-12Q48-14 44 18Q40 8 26 8Z", Ink.Lighter(0.2f)).Shine(0.2f);
        p.Fill("M24 12Q34 20 38 16L26 8Z", Ink.Lighter(0.4f));
        // The crest feathers start inside the skull's radius of 30 and rise to y -50, so no gap
        // shows at the roots; they take the wing's colour.
        p.Fill(Leaf(-10, -24, -2, -50, 6, 2) | Leaf(-4, -26, 10, -46, 5, 2), wing);
    }
}
