/*
 * Fans seven fronds up from one point, the upright one first and the outer pairs over it, then
 * paints the planter last to cover their bases.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PottedFern : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Shadow(46);
        foreach (var i in new[] { 0, -1, 1, -2, 2, -3, 3 })
        {
            using var frond = p.At(i * 3, -64, i * 21 + p.Dice.Near(0, 4), 1 - Math.Abs(i) * 0.07f, flip: i < 0);
            var bow = i == 0 ? 0.06f : 0.34f;
            // Parity of k picks the side and k / 2 the step, making 11 pairs; reach peaks at 25 on
            // step 3.
            p.Fill(Many(22, k => Leaf(0, 0, (k % 2 * 2 - 1) * (25 - Math.Abs(k / 2 - 3) * 2.6f), -9, 11).Turned(k * bow * 6).Moved(k * k / 4f * bow, -22 - k / 2 * 10)), Forest.Mix(Lime, 0.15f + Math.Abs(i) % 2 * 0.35f));
            p.Stroke(Curve(0, 0, 25 * bow, -72, 110 * bow, -124), Forest, 2.4f);
        }

        p.Planter();
    }
}
