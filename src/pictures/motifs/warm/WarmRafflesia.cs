/*
 * Places five petals around a flattened ellipse, then covers their inner ends with the central
 * well and its raised rim.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A giant corpse flower open on the forest floor, five warty petals round a well.</summary>
internal sealed class WarmRafflesia : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var petal = d.Pick(Red.Mix(Brick, 0.3f), Coral.Mix(Red, 0.5f), Orange.Mix(Red, 0.55f));
        p.Shadow(104);
        using var tilt = p.At(0, -36, 0, 1, false);
        // List order is paint order: the petals above the centre come first, so those at 130 and
        // 50 degrees overlap them.
        foreach (var (angle, far) in new[] { (200, 0.8f), (340, 0.8f), (270, 1f), (130, 0.7f), (50, 0.7f) })
        {
            var (x, y) = (MathF.Cos(angle * MathF.PI / 180) * 62, MathF.Sin(angle * MathF.PI / 180) * 30 * far);
            // The angle is an int, so the division truncates: 130 gives a turn of 21 and 50 gives
            // 8.
            p.Fill(Oval(x, y, 58, 34 + far * 6).Turned(angle > 180 ? 0 : angle / 6, x, y), petal)
                .With(Many(9, _ => Circle(x + d.Near(0, 36), y + d.Near(0, 18), d.Between(4, 8))), Cream.Mix(Peach, 0.3f)).Model();
        }

        p.Fill(Oval(0, -8, 48, 24), petal.Darker(0.3f)).With(Oval(0, -12, 38, 16), Ink.Mix(Plum, 0.4f)).With(Many(12, i => Circle(-30 + i * 5.5f, -14 + (i % 3) * 3, 2.4f)), petal.Lighter(0.2f)).Shade(0.1f);
        p.Fill(Oval(0, -30, 50, 12) - Oval(0, -30, 40, 8), petal.Lighter(0.15f)).Shade(0.1f);
    }
}
