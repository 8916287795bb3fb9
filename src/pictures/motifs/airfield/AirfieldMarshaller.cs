/*
 * Builds both sides of the man from one set of numbers by multiplying x by side, -1 or 1. Legs are
 * drawn from the ground; the upper body then uses an origin at the hips, with arms before the coat
 * so that it covers the shoulders.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The ground crewman who waves the planes in, a round bat held high in each hand.</summary>
internal sealed class AirfieldMarshaller : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Orange, Gold, Lemon.Darker(0.05f), Coral);
        var skin = Stroller.Skin(d);
        p.Shadow(44);
        foreach (var side in new[] { -1, 1 })
        {
            p.Stroke(Curve(side * 9, -80, side * 18, -40, side * 24, -10), Navy.Darker(side < 0 ? 0.15f : 0), 16);
            p.Fill(Box(side * 24 - 12, -16, 28, 16, 6), Ink).Shine(0.2f);
        }

        using var body = p.At(0, -76);
        foreach (var side in new[] { -1, 1 })
        {
            p.Stroke(Curve(side * 14, -60, side * 40, -80, side * 50, -116), coat.Darker(0.12f), 12);
            p.Stroke(Line(side * 50, -116, side * 56, -140), Ink, 4);
            // The pick is made inside the loop, so the two bats may differ in colour.
            p.Fill(Circle(side * 58, -156, 20), d.Pick(Red, Orange)).With(Circle(side * 58, -156, 12), White).Shade(0.2f);
        }

        p.Fill("M-18-66Q0-70 18-66C28-50 26-20 26 14Q0 20-26 14C-26-20-28-50-18-66Z", coat).With(Box(-30, -30, 60, 8) | Box(-30, -10, 60, 8), White).Shade(0.2f);
        // Nests inside the body's origin, which puts the head at (2, -166) from the ground.
        using var neck = p.At(2, -90, 0, 1.05f);
        Aviators.Head(p, skin, false, false);
    }
}
