/*
 * Draws one figure whose pose supplies four limb curves and the heights of hip and shoulder.
 * Torso, head, face, scarf and buttons are all measured from those two heights, so a new pose
 * needs only a new switch arm. Torso, head and limbs are joined into a single shape before
 * filling, so no seams show between them. Icing, face and clothes follow on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A gingerbread person with icing buttons: waving, striding, carrying a candy cane, sitting with legs out, or leaping for joy.</summary>
internal sealed class GingerbreadFolk(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (crust, buttons, scarf) = (Confection.Gingerbread.Mix(Bark, d.Between(0, 0.25f)), d.Pick(Confection.Drops), d.Pick(Confection.Cherry, Teal, Violet, Blue, Gold));
        var icing = Confection.Vanilla;
        // Each array must list the two legs first and then the two arms, each curve running
        // outward from the body, because the loops below rely on that order. Values other than 1
        // to 4 fall to the waving pose.
        var (limbs, hip, shoulder) = pose switch
        {
            1 => (new[] { Curve(-8, -70, -34, -34, -56, 0), Curve(8, -70, 30, -36, 40, 0), Curve(-14, -112, -44, -92, -62, -64), Curve(14, -112, 46, -124, 66, -142) }, -70f, -112f),
            2 => (new[] { Curve(-10, -70, -22, -36, -26, 0), Curve(10, -70, 22, -36, 26, 0), Curve(-14, -112, -50, -104, -66, -80), Curve(14, -112, 40, -100, 44, -128) }, -70f, -112f),
            4 => (new[] { Curve(-10, -80, -40, -50, -70, -30), Curve(10, -80, 40, -50, 70, -30), Curve(-14, -122, -50, -150, -70, -190), Curve(14, -122, 50, -150, 70, -190) }, -80f, -122f),
            3 => (new[] { Curve(-14, -26, 20, -14, 62, -12), Curve(14, -34, 46, -70, 70, -30), Curve(-14, -78, -44, -64, -58, -40), Curve(14, -78, 44, -64, 60, -40) }, -36f, -78f),
            _ => (new[] { Curve(-10, -70, -24, -36, -30, 0), Curve(10, -70, 24, -36, 30, 0), Curve(-14, -112, -48, -100, -68, -76), Curve(14, -112, 48, -130, 60, -168) }, -70f, -112f),
        };
        // The sitting figure stretches its legs sideways, so its shadow is wider.
        p.Shadow(pose == 3 ? 90 : 56);
        // The cane is drawn before the body, so the hand that carries it lies in front.
        if (pose == 2)
        {
            var cane = Svg("M-30 10L40-150Q50-176 74-166Q94-156 84-134").Thick(14);
            p.Fill(cane, White).Striped(cane.Bounds, Confection.Cherry, 7).Round(0.2f);
        }

        // The torso starts 10 above the shoulder and ends 20 below the hip. In the waving pose
        // that is y from -122 to -50, with the head centred at -150.
        var body = Box(-30, shoulder - 10, 60, hip - shoulder + 30, 22) | Circle(0, shoulder - 38, 36);
        foreach (var (i, limb) in limbs.Index())
        {
            // Indices 0 and 1 are legs, which are thinner when sitting; the others are arms.
            body |= i < 2 ? limb.Limb(pose == 3 ? 28 : 36, pose == 3 ? 24 : 32) : limb.Limb(32, 26);
        }

        p.Fill(body, Down(crust.Lighter(0.1f), crust)).Shade(0.12f).Shine(0.04f);
        foreach (var limb in limbs)
        {
            // Station 6 lies towards the far end of the curve, so the icing zigzag lands near
            // wrist or ankle, turned to suit the limb's heading there.
            var (x, y, heading) = limb.Stations(8)[6];
            p.Stroke(Svg("M-12 0L-6-4L0 0L6-4L12 0").Turned(heading + 180).Moved(x, y), icing, 3.5f);
        }

        p.Stroke(Svg("M-14 0Q0 12 14 0").Moved(0, shoulder - 30), icing, 3.5f);
        p.Eye(-12, shoulder - 46, 5);
        p.Eye(12, shoulder - 46, 5);
        p.Fill(Circle(-22, shoulder - 32, 5) | Circle(22, shoulder - 32, 5), Coral.Alpha(0.6f));
        p.Fill(Box(-26, shoulder - 6, 52, 14, 7) | Poly(12, shoulder, 30, shoulder + 34, 18, shoulder + 38, 4, shoulder + 6), scarf).Shade(0.2f);
        p.Fill(Many(2, i => Circle(0, shoulder + 26 + i * 20, 6.5f)), buttons).Model();
    }
}
