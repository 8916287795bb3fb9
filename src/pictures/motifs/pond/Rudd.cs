/*
 * Paints a fish whose colours, tail shape, depth and barring are each rolled, then adds bubbles in
 * a closing Finale block.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pond fish from the side, slim or deep, plain or barred.</summary>
internal sealed class Rudd : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (d, deep) = (p.Dice, p.Dice.Between(0.7f, 1.25f));
        // Back and fin are picked as a pair, so only these combinations occur.
        var (back, fin) = d.Pick((Orange, Gold), (Lime, Coral), (Azure, Red), (Gold, Orange), (Coral, Peach), (Violet, Pink));
        p.Fill(Svg(d.Pick("M-50 0L-104-38Q-84 0-104 38Z", "M-50 0C-70-50-120-50-112-20Q-96 0-112 20C-120 50-70 50-50 0Z")), fin).Lines("M-50 0l-54-24M-50 0h-50M-50 0l-54 24", Cream.Alpha(0.5f), 2);
        // Fins and body take the same vertical scale, which keeps the fin roots under the body at
        // any depth.
        p.Fill(Svg("M40-34Q14-74-32-52L-30-20ZM10 30Q-4 62-24 54L-22 24Z").Scaled(1, deep), fin).Shade();
        // A pick of 0 makes no bars and leaves a plain fish. A pick of 4 starts them at x = 30, 8,
        // -14 and -36.
        p.Fill(Svg("M92 2C70-50-10-54-62-8V8C-10 50 70 50 92 2Z").Scaled(1, deep), Down(back.Darker(0.1f), back, back.Lighter(0.7f)))
            .With(Many(d.Pick(0, 4), i => Leaf(30 - i * 22, -70, 26 - i * 22, 22, 13)), back.Darker(0.5f).Alpha(0.55f))
            .Lines("M52-26Q38 0 52 26M92 4q-7 5-13 3", back.Darker(0.35f), 2).Shine();
        p.Fill(Leaf(40, 8, 8, 24, 18), fin);
        p.Fill(Circle(67, -7, 9), Cream);
        p.Eye(68, -7, 6);
        using (p.Finale())
        {
            p.Stroke(Circle(106, -18, 5) | Circle(114, -40, 7), White.Alpha(0.55f), 2);
        }
    }
}
