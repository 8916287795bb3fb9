namespace Tavorin.Pictures.Motifs;

/// <summary>A slender cypress of the southern hills, dark as a brushstroke, standing alone or in a pair.</summary>
internal sealed class VineCypress(bool pair = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = Forest.Mix(p.Foliage(), 0.2f).Darker(0.1f);
        p.Shadow(pair ? 40 : 24);
        foreach (var (x, h) in pair ? new[] { (-22f, 200f), (24f, 160f) } : [(0f, 200f)])
        {
            p.Fill(Box(x - 4, -16, 8, 17), Bark);
            p.Fill(Svg("M0-1C0.22-0.8 0.3-0.35 0.24-0.1Q0 0-0.24-0.1C-0.3-0.35-0.22-0.8 0-1Z").Scaled(h * 0.34f, h).Moved(x, -8), leaf)
                .With(Many(10, i => Leaf(0, 0, 2, -14, 4).Moved(x + d.Near(0, h * 0.06f), -30 - i * h * 0.08f)), leaf.Lighter(0.25f)).Shade(0.35f).Shine();
        }
    }
}
