/*
 * Lays down the leaf pad, then the candle, then the petals over the candle's foot, and finishes
 * with the glow and the waterline. One petal colour is picked at the start and tints the petals
 * and the glow alike.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A lotus of glowing paper afloat on the river, a candle burning in its heart.</summary>
internal sealed class LotusLantern : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var petal = d.Pick<Colour>(0xF58AA8, 0xF5A0C0, 0xF7B8C8, 0xF5B53C, 0xF28C9A);
        p.Fill(Oval(0, 2, 104, 16), Green.Darker(0.1f)).With(Oval(0, -2, 96, 10), Green.Lighter(0.15f)).Shade(0.2f);
        p.CandleFlame(0, -46, 26, 3);
        // Pairs run from the widest angle to the narrowest, so the middle petals overlap the outer
        // ones.
        foreach (var (angle, reach, shade) in new[] { (-70f, 84f, 0.2f), (70f, 84f, 0.2f), (-40f, 90f, 0.1f), (40f, 90f, 0.1f), (-14f, 76f, 0f), (14f, 76f, 0f) })
        {
            // The tip also sets the vein, which stops about seven tenths of the way along.
            var tip = Polar(0, -6, reach, angle);
            p.Fill(Leaf(0, -4, tip[0], tip[1], 26, 0), Down(petal.Lighter(0.5f).Exact, petal.Exact)).Lines(Line(0, -6, tip[0] * 0.7f, tip[1] * 0.7f - 2), petal.Darker(0.2f).Exact, 1.6f)
                .With(Oval(0, 0, 200, 10), petal.Darker(shade).Exact.Alpha(0.5f));
        }

        using (p.Finale())
        {
            p.Glow(0, -40, 130, petal.Lighter(0.5f).Exact, 0.4f);
        }

        p.Waterline(100);
    }
}
