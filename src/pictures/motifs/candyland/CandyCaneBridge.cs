/*
 * Paints the bridge from back to front: the dark underside, the plank deck, the railing, and then
 * one tall cane at each end, each begun as its own part. A single stripe colour is picked first
 * and shared by railing and canes, so they match. Cherry fills two of the four slots in that draw.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A humped bridge of wafer planks with railings of candy canes, big hooked canes at its four corners.</summary>
internal sealed class CandyCaneBridge : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stripe = d.Pick(Confection.Cherry, Confection.Cherry, Teal, Green);
        p.Shadow(150);
        var arch = Svg("M-190 0Q0-170 190 0");
        // The subtracted box begins at y = 8, so the thickened arch is cut off level at both feet.
        var deck = arch.Thick(34) - Box(-260, 8, 520, 60);
        var under = Svg("M-170 0Q0-140 170 0Z") - Svg("M-130 8Q0-96 130 8Z");
        p.Fill(under, Confection.Caramel.Darker(0.2f)).With(Many(10, i => Box(-130 + i * 26, -140, 6, 160)), Confection.Caramel.Darker(0.4f).Alpha(0.6f)).Shade(0.2f);
        p.Fill(deck, Confection.Biscuit).Lines(Many(30, i => Line(-200 + i * 14, -120, -200 + i * 14, 20)), Confection.Biscuit.Darker(0.25f), 2).Shade(0.25f).Shine(0.05f);
        var posts = Many(11, i =>
        {
            var x = -150 + i * 30f;
            // Follows the deck's quadratic curve, which peaks at half its control height, then
            // lifts the foot by 12: x = 0 gives -85 - 12 = -97. A change to the arch path must be
            // repeated here.
            var y = -(170 * (1 - MathF.Pow(x / 190, 2))) / 2 - 12;
            return Line(x, y, x, y - 56);
        });
        var rail = Svg("M-176-40Q0-200 176-40");
        p.Fill(posts.Thick(8) | rail.Thick(10), White).Striped(SKRect.Create(-200, -180, 400, 180), stripe, 5, 45).Shade(0.2f);
        foreach (var x in new[] { -176f, 176f })
        {
            p.Part();
            // The hook is drawn pointing right, so the left cane is mirrored before it is moved,
            // which turns both hooks outward.
            var cane = Svg("M0 4V-84Q0-112 26-112Q50-112 50-90").Transformed(SKMatrix.CreateScale(x < 0 ? -1 : 1, 1)).Moved(x, 0);
            var shape = cane.Thick(18);
            p.Fill(shape, White).Striped(shape.Bounds, stripe, 8, 40).Round(0.25f);
            p.Fill(Leaf(x, -70, x - 26, -88, 9, 3) | Leaf(x, -70, x + 26, -86, 9, -3), Gold).Shade(0.2f);
        }
    }
}
