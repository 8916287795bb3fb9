/*
 * Seeds the berry in staggered rows, then covers its top with a fan of leaves and a slightly
 * tilted stalk.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wild strawberry as big as a boulder, freckled with seeds under its green collar.</summary>
internal sealed class WildStrawberry : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var berry = d.Pick<Colour>(0xE5383E, 0xEF4A3A, 0xD83248);
        p.Shadow(80);
        var body = Svg("M0 0C-50 0-90-60-90-110C-90-150-50-160 0-150C50-160 90-150 90-110C90-60 50 0 0 0Z");
        // Rows hold six seeds and odd rows shift by 12, half the spacing: seed 7 lands at (-24,
        // -102).
        p.Fill(body, berry).With(Many(26, i => Leaf(0, 0, 0, -9, 3).Moved(-60 + i % 6 * 24 + i / 6 % 2 * 12, -130 + i / 6 * 28)), Lemon).Shade(0.2f).Shine(0.1f, 0.5f);
        // The six leaves turn about (0, -150) from -75 to 75.
        p.Fill(Many(6, i => Leaf(0, -150, 0, -200, 14).Turned(-75 + i * 30, 0, -150)), Green).Shade(0.3f);
        p.Fill(Box(-5, -210, 10, 50, 4).Turned(d.Near(0, 12), 0, -160), Green.Darker(0.2f)).Round();
    }
}
