/*
 * Paints one sunflower or a clump from a table of spots, each holding a flower's centre and
 * radius. The table is walked twice, stems and leaves first and faces second, so that no stem
 * crosses a face.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sunflower as tall as a child, or a clump of three, their faces turned to the sun.</summary>
internal sealed class VineyardSunflower(int heads = 1) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(24 + heads * 10);
        // Any number other than 1 gives the same three flowers, while the shadow above still grows
        // with the number passed in. The lowest flower comes last and so stands in front.
        var spots = heads == 1 ? new[] { (0f, -190f, 44f) } : [(-40f, -150f, 34f), (36f, -180f, 38f), (0f, -110f, 30f)];
        foreach (var (x, y, r) in spots)
        {
            p.Stroke(Curve(x * 0.3f, 0, x * 0.6f, y * 0.5f, x, y), Green.Darker(0.1f), 8);
            p.Fill(Leaf(x * 0.5f, y * 0.5f, x * 0.5f + 40, y * 0.5f - 10, 14, 3) | Leaf(x * 0.4f, y * 0.35f, x * 0.4f - 40, y * 0.35f - 14, 14, -3), Green).Shade(0.2f);
        }

        foreach (var (x, y, r) in spots)
        {
            // Petals reach 1.1 times the radius, and the disc painted next covers their inner
            // ends. The colour is picked anew for each flower.
            p.Fill(Many(14, i => Leaf(x, y, Polar(x, y, r * 1.1f, i * 360f / 14)[0], Polar(x, y, r * 1.1f, i * 360f / 14)[1], r * 0.22f)), d.Pick(Gold, Lemon, Orange.Lighter(0.2f))).Shade(0.15f);
            p.Fill(Circle(x, y, r * 0.45f), Bark.Darker(0.1f)).With(Grounds.Specks(d, new SKRect(x - r * 0.4f, y - r * 0.4f, x + r * 0.4f, y + r * 0.4f), 12, 2), Bark.Lighter(0.3f)).Model();
        }
    }
}
