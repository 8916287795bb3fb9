/*
 * Grows two or three stems from the origin, each ending in a green cup and a tuft of petals, then
 * lays the leaves over the stems. Dice jitter shifts the heads.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall thistle with prickly leaves and two or three purple heads.</summary>
internal sealed class CroftThistle : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (leaf, bloom) = (Green.Mix(Teal, 0.3f), d.Pick(Violet, Plum.Lighter(0.2f), Pink.Mix(Violet, 0.5f)));
        var heads = d.Count(2, 3);
        p.Shadow(40);
        for (var i = 0; i < heads; i++)
        {
            // Odd heads stand 40 higher: before jitter, i = 1 sits at 0, -190 and i = 0 at -34,
            // -150.
            var (x, y) = (-34 + i * 34 + d.Near(0, 6), -150 - i % 2 * 40 + d.Near(0, 10));
            p.Stroke(Curve(0, 0, x * 0.5f, y * 0.5f, x, y + 20), leaf.Darker(0.15f), 6);
            p.Fill(Oval(x, y + 14, 16, 18), leaf).Lines(Many(Line(x - 14, y + 8, x + 14, y + 20), Line(x + 14, y + 8, x - 14, y + 20)), leaf.Darker(0.3f), 2).Shade(0.2f);
            // The middle petal tops out at y - 26 and the outermost at y - 14, giving a domed
            // tuft.
            p.Fill(Many(9, j => Leaf(x, y + 2, x + (j - 4) * 6, y - 26 + Math.Abs(j - 4) * 3, 3)), bloom).Shine(0.1f, 0.3f);
        }

        p.Fill(Many(4, i => Leaf(0, -20 - i * 22, (i % 2 == 0 ? 1 : -1) * 56, -44 - i * 22, 12)), leaf).Lines(Many(4, i => Line(0, -20 - i * 22, (i % 2 == 0 ? 1 : -1) * 50, -42 - i * 22)), leaf.Darker(0.3f), 2).Shade(0.2f);
    }
}
