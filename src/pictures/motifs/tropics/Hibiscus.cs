/*
 * Arranges two blooms of one petal colour over a fan of leaves. The full-size flower is painted
 * before the smaller one, which therefore lies on top if they overlap.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Hibiscus : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, petal) = (p.Dice, p.Dice.Pick(Red, Pink, Gold, Coral, Orange));
        for (var i = 0; i < 6; i++)
        {
            // Leaves fan out around -80 to 80 degrees in steps of 32.
            using var turn = p.At(0, -6, d.Near(i * 32 - 80, 8));
            p.Fill(Leaf(0, 0, 0, -d.Between(100, 140), 54), p.Foliage().Darker(i % 2 * 0.2f)).Lines("M0 0V-120", Mint.Alpha(0.6f), 2);
        }

        Bloom(d.Near(-26, 10), -78, 1);
        Bloom(d.Near(48, 8), d.Pick(-40, -100), 0.66f);

        // Five petals repeat every 72 degrees, so a turn from 0 to 72 covers every position of the
        // petal ring.
        void Bloom(float x, float y, float scale)
        {
            using var place = p.At(x, y, d.Between(0, 72), scale);
            p.Fill(Many(5, i => Oval(0, -30, 23, 28).Turned(i * 72)), Outward(petal.Darker(0.15f), petal, petal.Lighter(0.25f))).With(Star(0, 0, 30, 10), Plum.Darker(0.1f));
            p.Stroke("M0 0Q8-16 24-26", Cream, 4);
            p.Fill(Puff(26, -28, 8, 8, 5, d), Lemon);
        }
    }
}
