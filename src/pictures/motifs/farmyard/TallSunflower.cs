/*
 * Draws a curved stem with leaves on alternate sides, then a flower head centred on the stem's
 * tip.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class TallSunflower : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (petal, x, y) = (p.Dice.Pick(Gold, Lemon, Gold, Orange), p.Dice.Near(0, 26), -p.Dice.Between(130, 200));
        p.Stroke(Curve(0, 0, -x / 4, y / 2, x, y), Forest, 7);
        for (var i = 0; i < 4; i++)
        {
            p.Fill(Leaf(0, -10 - i * 22, i % 2 * 112 - 56, -p.Dice.Near(34 + i * 20, 14), 32), Green.Darker(0.25f - i * 0.07f)).Shade(0.3f);
        }

        using var head = p.At(x, y);
        // Thirteen petals 27.7 degrees apart close the circle; this darker ring is turned by about
        // half a step to fill the gaps.
        p.Fill(Many(13, i => Leaf(0, -12, 0, -52, 17).Turned(i * 27.7f + 14)), petal.Mix(Brick, 0.35f));
        p.Fill(Many(13, i => Leaf(0, -12, 0, -52, 17).Turned(i * 27.7f)), petal);
        // Square-root radii and the golden angle spread the seeds evenly, the last about 19 out.
        p.Fill(Circle(0, 0, 22), Bark).With(Many(34, i => Circle(0, MathF.Sqrt(i) * 3.3f, 1.5f).Turned(i * 137.5f)), Wood).Shade();
    }
}
