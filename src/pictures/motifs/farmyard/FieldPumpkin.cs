/*
 * Draws the stalk, five overlapping ribs and a tuft of leaves, all scaled from one random height.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class FieldPumpkin : Motif
{
    public override void Draw(Pen p)
    {
        var (rind, tall) = (p.Dice.Pick(Orange, Orange, Gold, Coral, Forest), p.Dice.Between(44, 66));
        p.Shadow(90);
        p.Stroke(Curve(0, -tall, 2, -2 * tall - 8, 16, -2 * tall - 20), Forest, 13);
        // Outer ribs come first, darker and shorter, so the middle one ends up in front.
        foreach (var x in new[] { 46, -46, 24, -24, 0 })
        {
            p.Fill(Oval(x, -tall, 30, tall - Math.Abs(x) * 0.1f), rind.Darker(Math.Abs(x) * 0.003f)).Shade(0.14f).Shine();
        }

        p.Fill(Puff(-32, -2 * tall + 2, 28, 16, 5, p.Dice), Green).Shade();
    }
}
