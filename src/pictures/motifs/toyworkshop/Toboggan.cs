/*
 * Paints the sledge from the deck upwards: plank, short posts, rail, cushion and rope, with the
 * wood tones derived from one pick.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long slatted toboggan with its front rolled up, a cushion and a coil of rope.</summary>
internal sealed class Toboggan : Motif
{
    public override void Draw(Pen p)
    {
        var (wood, cushion) = (p.Dice.Pick(Wood, Wood.Lighter(0.15f)), p.Dice.Pick(Red, Teal, Gold));
        p.Shadow(130);
        p.Fill("M-140-20H80Q136-20 136-70Q136-100 110-96Q96-92 104-78Q118-64 100-48Q90-40 76-40H-140Z", wood)
            .Lines(Many(3, i => Line(-140, -34 + i * 7, 80, -34 + i * 7)), wood.Darker(0.25f), 2).Shade(0.2f);
        // The posts rise from the deck's top edge at -40 to -56, the height at which the rail is
        // stroked next.
        p.Stroke("M-130-40V-56M-60-40V-56M10-40V-56", wood.Darker(0.2f), 5);
        p.Stroke("M-136-56H40", wood.Lighter(0.2f), 6);
        p.Fill(Box(-120, -62, 110, 22, 10), cushion).With(Many(4, i => Box(-110 + i * 26, -62, 10, 22)), Cream.Alpha(0.4f)).Model();
        p.Stroke(Circle(120, -80, 10) | Curve(112, -76, 80, -20, 40, -6), Red, 3);
    }
}
