namespace Tavorin.Pictures.Motifs;

/// <summary>A billow of dust, as a wall comes down; it drifts in the finished picture.</summary>
internal sealed class DustCloud : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var (d, dust) = (p.Dice, Straw.Mix(Cream, 0.5f));
        for (var i = 0; i < 5; i++)
        {
            var (x, y, radius) = (d.Near(-60 + i * 30, 8), d.Near(-30 - i % 2 * 30, 8), d.Between(32, 50));
            p.Fill(Puff(x, y, radius * 1.2f, radius, 7, d), Down(dust.Lighter(0.2f), dust.Darker(0.08f))).Shade(0.14f, 0.16f);
        }
    }
}
