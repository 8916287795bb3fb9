/*
 * Draws each stem with its crown in turn, then a fringe of leaves over the stem feet. With a stem
 * count of zero or less the loop is skipped and only the fringe appears.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of papyrus: tall three-sided stems, each crowned with a green starburst of threads.</summary>
internal sealed class NilePapyrus(int stems = 5) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = NileKit.Papyrus.Mix(p.Foliage(), 0.3f);
        for (var i = 0; i < stems; i++)
        {
            // Stems spread evenly about zero: five run from x = -68 to 68, four from -51 to 51.
            // Odd ones are cut to 0.82 of their height.
            var (x, h) = ((i - (stems - 1) / 2f) * 34, d.Between(200, 300) * (i % 2 == 0 ? 1 : 0.82f));
            var (hx, hy) = (x * 1.6f + d.Near(0, 10), -h);
            p.Stroke(Curve(x * 0.5f, 0, x * 1.2f, -h * 0.5f, hx, hy), green.Darker(0.15f), 7);
            p.Fill(Many(9, k => Leaf(hx, hy, hx + (float)Math.Cos(Math.PI * (0.1 + k * 0.1)) * 56, hy - (float)Math.Sin(Math.PI * (0.1 + k * 0.1)) * 40 + 4, 9)), Down(NileKit.Reed.Lighter(0.15f), green)).Shade(0.15f);
        }

        p.Fill(Many(5, i => Leaf(-40 + i * 20, 0, -60 + i * 30, -60 - i % 2 * 20, 12)), green.Darker(0.2f));
    }
}
