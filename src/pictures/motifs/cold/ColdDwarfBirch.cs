/*
 * Strokes the branches first and then lays five clumps of leaves over them, all in one picked
 * gold.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A knee-high birch of the tundra, its tiny leaves gone gold.</summary>
internal sealed class ColdDwarfBirch : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var gold = d.Pick(Gold, Orange, Lemon.Mix(Orange, 0.3f));
        p.Shadow(80);
        p.Stroke("M0 0Q-6-40-40-70M-4-20Q20-50 46-80M-20-50Q-10-80 0-104M24-58Q40-60 60-56", Bark, 6);
        foreach (var (x, y, r) in new[] { (-44f, -84f, 34f), (48f, -92f, 34f), (0f, -116f, 32f), (62f, -60f, 22f), (-10f, -70f, 26f) })
        {
            // The specks stay nearer the middle than the clump's own radii: for r = 34 they
            // scatter within 23.8 by 17 of a puff 34 by 27.2.
            p.Fill(Puff(x, y, r, r * 0.8f, 8, d), gold).With(Many(8, _ => Circle(x + d.Between(-r, r) * 0.7f, y + d.Between(-r, r) * 0.5f, 4)), gold.Lighter(0.3f)).Model();
        }
    }
}
