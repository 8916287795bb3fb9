/*
 * Paints a bramble upwards from y 0 into negative y, from the back forward: shadow, canes, leaves,
 * berries and lastly the blossoms, so later layers lie over earlier ones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bramble arching over the ground, white flowers and ripe blackberries together.</summary>
internal sealed class BeeBramble : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        p.Stroke(Svg("M-120 0Q-80-160 40-150Q120-140 130 0M-60 0Q-20-100 80-90"), Plum.Darker(0.2f), 7);
        p.Fill(Many(9, i => Leaf(-100 + i * 26, -60 - (i % 3) * 30, -120 + i * 28, -110 - (i % 3) * 30, 22).Turned(d.Near(0, 20), -100 + i * 26, -60)), Green.Darker(0.1f)).Shade(0.2f);
        p.Fill(Many(6, i => Circle(-80 + i * 34, -130 + (i % 2) * 50, 10)), Ink.Lighter(0.15f)).With(Many(6, i => Circle(-84 + i * 34, -134 + (i % 2) * 50, 3)), White.Alpha(0.5f));
        foreach (var (x, y) in new[] { (-40f, -160f), (60f, -150f), (110f, -90f) })
        {
            // Five petals at 1.2566 radians, a fifth of a full turn, ring the centre; the gold
            // heart closes the middle.
            p.Fill(Many(5, i => Circle(x + 12 * MathF.Cos(i * 1.2566f), y + 12 * MathF.Sin(i * 1.2566f), 10)), White.Mix(Pink, 0.2f)).With(Circle(x, y, 6), Gold).Shade(0.15f);
        }
    }
}
