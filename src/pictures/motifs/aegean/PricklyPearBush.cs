/*
 * Paints seven cactus pads from a fixed table, varying their shade, spines and fruit colour at
 * random.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of prickly pear by a wall, its pads studded with red and yellow fruit.</summary>
internal sealed class PricklyPearBush : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = Green.Mix(IslandTouches.Olive, d.Between(0.2f, 0.5f));
        p.Shadow(110);
        // Entries are x, y, turn and size, painted in order, so the upper pads overlap the lower
        // ones.
        var pads = new[] { (0f, -60f, 0f, 1.1f), (-70f, -80f, -30f, 0.9f), (70f, -90f, 30f, 0.95f), (-40f, -170f, -15f, 0.8f), (50f, -190f, 20f, 0.75f), (-110f, -160f, -50f, 0.6f), (110f, -170f, 50f, 0.65f) };
        foreach (var (x, y, turn, size) in pads)
        {
            using var pad = p.At(x, y, turn, size);
            p.Fill(Oval(0, 0, 46, 64), green.Lighter(d.Between(0, 0.15f))).With(Many(10, _ => Circle(d.Near(0, 30), d.Near(0, 46), 2.4f)), Cream.Alpha(0.8f)).Shade(0.25f).Shine(0.05f);
            // Fruit centres at -54, -62 and -54 follow the pad's rounded top.
            p.Fill(Many(3, i => Oval(-24 + i * 24, -62 + Math.Abs(i - 1) * 8, 10, 14)), d.Pick(Red, Coral, Orange, Gold)).Shade(0.3f);
        }
    }
}
