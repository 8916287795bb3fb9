namespace Tavorin.Pictures.Motifs;

/// <summary>A drift of soap bubbles catching the light, one big and the rest clustered round it.</summary>
internal sealed class SoapBubbles : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tint = d.Pick(Azure, Mint, Violet, Pink).Lighter(0.45f);
        foreach (var (x, y, r) in new[] { (0f, 0f, 70f), (d.Near(82, 8), d.Near(-46, 10), 34f), (d.Near(-78, 8), d.Near(40, 12), 28f), (d.Near(70, 10), d.Near(56, 10), 22f) })
        {
            p.Fill(Circle(x, y, r), tint.Alpha(0.85f)).With(Circle(x, y, r * 0.82f), White.Alpha(0.55f)).With(Leaf(x - r * 0.6f, y - r * 0.2f, x - r * 0.1f, y - r * 0.65f, r * 0.25f, -r * 0.1f), White.Exact).Shade(0.25f);
        }
    }
}
