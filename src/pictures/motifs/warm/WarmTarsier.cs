/*
 * Layers the animal over the stem, which must be painted first so that the tail, body and gripping
 * limbs lie in front of it. The head follows in its own frame, ending with the eyes and nose.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tarsier hugging an upright stem, all eyes; the origin is at the foot of the stem.</summary>
internal sealed class WarmTarsier : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Wood.Lighter(0.1f), Orange.Mix(Wood, 0.5f));
        p.Fill(Box(-8, -200, 16, 200, 6), Bark).With(Many(2, i => Leaf(6, -150 + i * 80, 46, -170 + i * 80, 12)), Green).Round();
        p.Fill(Curve(-14, -70, -30, -30, -20, 10).Limb(5, 4, 3), fur.Darker(0.1f));
        p.Fill(Oval(-16, -100, 26, 40), fur).With(Oval(-10, -92, 14, 24), Cream.Mix(fur, 0.3f)).Shade(0.14f).Shine(0.04f);
        // Both limbs end at x 10, just past the stem's edge at x 8, and the pink circles sit
        // exactly on those ends, (10, -74) and (10, -130).
        p.Fill(Curve(-30, -70, -4, -60, 10, -74).Limb(8, 6) | Curve(-30, -120, -4, -120, 10, -130).Limb(8, 6), fur.Darker(0.15f)).With(Circle(10, -74, 5) | Circle(10, -130, 5), Pink.Mix(fur, 0.5f));
        using var head = p.At(-12, -156);
        p.Fill(Oval(-22, -18, 10, 14) | Oval(22, -18, 10, 14), fur.Darker(0.1f)).With(Oval(-22, -16, 5, 8) | Oval(22, -16, 5, 8), Pink.Mix(fur, 0.4f));
        p.Fill(Oval(0, 0, 32, 26), fur).Shade(0.1f);
        // Each highlight is offset by (3, -3) from its pupil, as in -14 to -11 and 14 to 17, so
        // both eyes catch the light from one side.
        p.Fill(Circle(-14, -2, 13) | Circle(14, -2, 13), Gold.Mix(Orange, 0.3f)).With(Circle(-14, -2, 8) | Circle(14, -2, 8), Ink).With(Circle(-11, -5, 3) | Circle(17, -5, 3), White.Exact);
        p.Fill(Oval(0, 12, 3, 2), Ink);
    }
}
