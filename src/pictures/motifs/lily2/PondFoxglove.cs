/*
 * Raises a stem from a tuft of leaves and hangs nine bells up it, each in its own scaled frame,
 * before topping it with buds.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall spire of foxgloves leaning over the pond's edge, its bells freckled inside.</summary>
internal sealed class PondFoxglove : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bell = d.Pick(Pink, Plum.Lighter(0.3f), Violet.Lighter(0.3f), Cream.Mix(Pink, 0.4f));
        p.Fill(Many(5, i => Leaf(0, 0, -70 + i * 35, -40 - Math.Abs(i - 2) * -10, 22, (i - 2) * 4)), Down(Green.Lighter(0.2f), Forest)).Shade(0.2f);
        p.Stroke(Curve(0, 0, 6, -120, -4, -260), Green.Darker(0.1f), 6);
        for (var i = 0; i < 9; i++)
        {
            var (y, side) = (-70 - i * 24, i % 2 == 0 ? 1 : -1);
            var x = MathF.Sin(i * 0.3f) * 4 - i * 0.4f;
            // Bells shrink from 1.9 at the bottom to 0.86 at the ninth; the size turns negative at
            // i = 15, which limits how far the loop can be extended.
            var size = 1.9f - i * 0.13f;
            using var at = p.At(x, y, side * 30, size);
            p.Fill(Svg("M0 0C4-6 16-8 26-6Q34 4 26 16Q14 22 4 14Z"), Down(bell.Lighter(0.2f), bell.Darker(0.1f)))
                .With(Many(3, k => Circle(14 + k * 4, 6 + k % 2 * 4, 1.8f)), Plum.Darker(0.2f)).Shade(0.15f);
        }

        // Buds of radius 5, 4 and 3 continue the taper above the stem.
        p.Fill(Many(3, i => Circle(-4 + i % 2 * 4, -270 - i * 10, 5 - i)), Green.Lighter(0.2f));
    }
}
