/*
 * Paints stems, then blooms, then the pot, with the kind choosing between two plantings that share
 * one bloom colour; any kind other than 1 gives daisies.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clay pot of bright flowers: 0 daisies, 1 tall foxgloves.</summary>
internal sealed class BoughFlowerpot(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bloom = d.Pick(Pink, Coral, Violet, Gold, Azure);
        p.Shadow(50);
        if (kind == 1)
        {
            p.Fill(Many(3, i => Box(-26 + i * 22, -200 + i % 2 * 30, 8, 150)), Green);
            // Whole-number division picks the stem and the remainder the place down it: i = 7
            // gives stem 1, bloom 2, so x 0 and y -190 + 30 + 48 = -112.
            p.Fill(Many(15, i => Oval(-22 + i / 5 * 22, -190 + i / 5 % 2 * 30 + i % 5 * 24, 12, 10)), bloom).Shade(0.2f);
        }
        else
        {
            p.Fill(Many(3, i => Line(-30 + i * 30, -70, -36 + i * 36, -130).Thick(6)), Green);
            foreach (var (x, y) in new[] { (-36f, -130f), (0f, -150f), (36f, -126f) })
            {
                p.Fill(Many(6, i => Oval(x, y - 14, 7, 13).Turned(i * 60, x, y)), bloom.Lighter(0.3f)).Shade(0.1f);
                p.Fill(Circle(x, y, 8), Gold);
            }
        }

        p.Fill(Svg("M-50-70H50L38 0H-38Z"), Brick.Lighter(0.15f)).With(Box(-54, -76, 108, 16, 4), Brick).Shade(0.25f);
    }
}
