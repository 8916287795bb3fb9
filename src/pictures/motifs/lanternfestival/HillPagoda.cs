/*
 * Builds the tower upwards from a stone base, using y as a running height that each storey lowers
 * further below zero. A storey is a wall, a lit doorway, eaves and two lanterns, and it is
 * narrower and shorter than the one beneath. The spire is placed from the height left after the
 * loop, so it fits any number of storeys.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall pagoda of red lacquer and dark tile, lantern-lit at every storey, with its spire against the night.</summary>
internal sealed class HillPagoda : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (lacquer, tile) = (FestivalTouches.Lacquer.Mix(d.Pick(Red, Plum, Brick), 0.3f), FestivalTouches.Tile.Mix(d.Pick(Navy, FestivalTouches.Jade, Ink), 0.25f));
        var tiers = d.Count(5, 6);
        p.Shadow(110);
        p.Fill(Box(-96, -30, 192, 30, 4), Slate.Lighter(0.2f)).With(Box(-96, -30, 192, 8), Slate.Lighter(0.5f)).Shade(0.2f);
        var y = -30f;
        for (var i = 0; i < tiers; i++)
        {
            var (half, tall) = (70 - i * 8f, 62 - i * 3f);
            // Whole-number division makes this true once, at storey 2 of 5 or 3 of 6.
            if (i == tiers / 2)
            {
                p.Part();
            }

            p.Fill(Box(-half, y - tall, half * 2, tall + 2), Down(lacquer.Lighter(0.1f), lacquer.Darker(0.1f))).With(Box(-half, y - tall, half * 2, 10), p.Palette.Shadow.Exact.Alpha(0.3f))
                .With(Many(2, j => Box(-half + 6 + j * (half * 2 - 16), y - tall, 4, tall)), Gold.Darker(0.1f)).Shade(0.16f);
            p.LitPane(Arch(-11, y - tall + 16, 22, tall - 22), Gold.Darker(0.2f), bars: false);
            y -= tall;
            p.Eaves(0, y + 4, half * 2 + 44, 26, tile);
            foreach (var side in new[] { -1, 1 })
            {
                using var lamp = p.At(side * (half + 30), y - 14, 0, 0.34f);
                // The right side takes the next paper along, so the two lanterns of a storey
                // differ in colour.
                p.PaperLanternAt(i % 2 == 0 ? 0 : 1, FestivalTouches.Papers[(i + (side > 0 ? 1 : 0)) % 3]);
            }

            // The eaves start 4 below the wall's top and rise 26, so 22 more reaches their ridge,
            // where the next wall stands: -30, then -92, then -114.
            y -= 22;
        }

        // The spire runs from 90 above the last ridge to 6 below it, which seats it in the roof.
        p.Fill(Box(-4, y - 90, 8, 96), Gold.Darker(0.1f)).Round();
        p.Fill(Many(4, i => Oval(0, y - 20 - i * 18, 16 - i * 2.5f, 5)), Gold).Shine(0.3f);
        p.Fill(Circle(0, y - 96, 10), Gold).Shine(0.3f);
    }
}
