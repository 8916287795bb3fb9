/*
 * Draws the pad first for both views, then either three flat rings of petals seen from above, or a
 * stalk with a fan of seven petals seen from the side.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A lotus on its pad, from the side or <paramref name="fromAbove"/>.</summary>
internal sealed class LotusBloom(bool fromAbove = false) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (d, petal, green) = (p.Dice, p.Dice.Pick(Pink, Pink.Mix(Red, 0.3f), Lemon, Violet.Lighter(0.3f)), p.Dice.Pick(Green, Lime.Mix(Green, 0.5f), Forest.Lighter(0.12f)));
        var squash = fromAbove ? 1 : 0.3f;
        // Notch and turn come before the squash, so the side view stays a level ellipse wherever
        // the notch points. Scaling first would tilt it.
        var pad = (Circle(0, 0, 90) - Poly(0, 0, 100, -18, 100, 22)).Turned(d.Between(0, 360)).Scaled(1, squash);
        p.Fill(pad.Moved(5, 8), p.Palette.Shadow.Exact.Alpha(0.24f));
        p.Fill(pad, green).Lines(Many(11, i => Line(0, 0, 0, -78).Turned(i * 33).Scaled(1, squash)), green.Lighter(0.3f), 2).Shine(0.04f);
        if (fromAbove)
        {
            var seat = Polar(0, 0, 58, d.Between(0, 360));
            using var flower = p.At(seat[0], seat[1], scale: d.Between(0.8f, 1.1f));
            for (var ring = 0; ring < 3; ring++)
            {
                // A ring's 20 degree turn is half the 40 degree petal spacing, so its petals fill
                // the gaps of the ring below. Lengths shrink 68, 53, 38.
                p.Fill(Many(9, i => Leaf(0, 0, 0, -68 + ring * 15, 32 - ring * 5).Turned(i * 40 + ring * 20)), Outward(petal.Darker(0.35f), petal.Lighter(ring * 0.25f)));
            }

            p.Fill(Star(0, 0, 15, 11, 10), Gold);
            return;
        }

        var (stalk, opening) = d.Pick((0, 1), (70, 0.9f), (110, 0.4f));
        p.Stroke(Line(0, 0, 0, -stalk), Forest, 6);
        using var head = p.At(0, -stalk);
        // Outer petals come first, leaving the upright one in front.
        foreach (var turn in new[] { -76, 76, -50, 50, -24, 24, 0 })
        {
            // At opening 0.4 the outermost petals lean 30.4 degrees instead of 76.
            p.Fill(Leaf(0, 0, 0, -74, 38).Turned(turn * opening), Down(petal.Lighter(0.5f - Math.Abs(turn) / 200f), petal.Darker(0.08f))).Shade(0.1f, 0.14f);
        }
    }
}
