/*
 * Hangs downwards from the origin, so y grows from the hook to the wheel; each candle is painted
 * over the wheel, with its flame in a twinkling scope.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An iron wheel of candles on chains, hanging from a point at its top.</summary>
internal sealed class HallChandelier : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var iron = Slate.Darker(0.3f);
        p.Stroke("M0 0V-40M0-40L-90 120M0-40L90 120M0-40L-30 130M0-40L30 130", iron, 3);
        p.Fill(Circle(0, -40, 8), iron);
        p.Fill(Oval(0, 132, 100, 22) - Oval(0, 128, 86, 14), iron).Shine(0.04f);
        p.Fill(Leaf(0, 150, 0, 196, 14), iron);
        var xs = new[] { -86f, -52f, -18f, 18f, 52f, 86f };
        foreach (var x in xs)
        {
            // Inner candles stand lower, following the front curve of the wheel: at x = 86 y is
            // about 120.8, at x = 18 about 136.
            var y = 126 + Math.Abs(x) * -0.06f + 14 * (1 - Math.Abs(x) / 86);
            p.Fill(Box(x - 6, y - 34, 12, 34, 2), Cream).Round(0.3f);
            p.Fill(Oval(x, y, 10, 4), iron);
            using (p.Finale(Movement.Twinkle))
            {
                p.Glow(x, y - 46, 34, Lamplight, 0.5f);
                p.Fill(Leaf(x, y - 34, x, y - 58, 7), Orange.Exact).With(Leaf(x, y - 35, x, y - 50, 4), Lemon.Exact);
            }
        }
    }
}
