namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of kangaroo paw: strap leaves and tall stems of furry red and green claw-shaped flowers.</summary>
internal sealed class KangarooPaw : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(50);
        p.Fill(Many(7, i => Leaf(-4 + i, 0, -50 + i * 16, -70 - d.Between(0, 30), 7)), Green.Darker(0.1f)).Shade(0.2f);
        foreach (var (x, top) in new[] { (-40f, -180f), (0f, -220f), (40f, -190f) })
        {
            p.Stroke(Curve(0, -20, x * 0.6f, top * 0.6f, x, top), Red.Darker(0.2f), 5);
            p.Fill(Many(4, i => Leaf(x + (i - 1.5f) * 10, top + 6, x + (i - 1.5f) * 18, top - 30, 6)), Red).Shade(0.2f);
            p.Fill(Many(4, i => Circle(x + (i - 1.5f) * 18, top - 30, 3.5f)), Lime);
        }
    }
}
