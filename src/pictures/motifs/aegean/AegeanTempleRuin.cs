/*
 * Builds the ruin from the floor up: three steps whose top lies at y -80, six columns standing on
 * them, then the beam and pediment over the left part. The index in broken, together with the rule
 * that columns 4 and 5 are ruined, decides each column's height, outline and capital, so the tests
 * on it in the loop must agree.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The ruin of a marble temple on its stepped floor: a row of fluted columns, some broken, and a stretch of the beam and pediment still in place.</summary>
internal sealed class AegeanTempleRuin : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = IslandTouches.Marble.Mix(IslandTouches.Ochre, d.Between(0.12f, 0.22f));
        var weather = IslandTouches.Ochre.Mix(Wood, 0.3f).Alpha(0.35f);
        p.Shadow(260);
        p.Fill(Box(-250, -30, 500, 30, 3) | Box(-236, -56, 472, 28, 3) | Box(-222, -80, 444, 26, 3), stone.Darker(0.1f)).Lines("M-250-30H250M-236-56H236", stone.Darker(0.3f), 3).Shade(0.2f);
        var broken = d.Count(3, 4);
        var heights = new[] { 290f, 290f, 290f, 290f, d.Between(130, 200), d.Between(60, 140) };
        for (var i = 0; i < 6; i++)
        {
            if (i == 3)
            {
                p.Part();
            }

            var x = -190 + i * 76;
            // With broken at 3, columns 3 and 4 both take heights[4] and column 5 takes
            // heights[5]; a whole column tops out at -80 - 290 = -370.
            var top = -80 - (i == broken ? heights[4] : i > 3 ? heights[i] : 290);
            var shaft = i < 4 && i != broken ? Poly(x - 22, -80, x - 18, top, x + 18, top, x + 22, -80) : Poly(x - 22, -80, x - 19, top + 8, x - 6, top, x + 6, top + 12, x + 19, top + 4, x + 22, -80);
            p.Fill(shaft, stone).Lines(Many(4, k => Line(x - 12 + k * 8, -80, x - 10 + k * 7, top + 6)), stone.Darker(0.22f), 2.4f)
                .With(Oval(x + d.Between(-10, 10), -100, 20, 26), weather).Round(0.3f);
            if (i < 4 && i != broken)
            {
                p.Fill(Box(x - 32, top - 14, 64, 14, 4) | Oval(x, top + 2, 26, 9), stone.Lighter(0.2f)).Shade(0.3f);
            }
        }

        // The beam's underside rests on the capitals: 80 of steps, 290 of shaft and 14 of capital
        // make 384.
        using (p.At(-75, -384))
        {
            p.Fill(Box(-140, -50, 270, 50, 2), stone).With(Box(-140, -40, 270, 12), stone.Darker(0.12f)).With(Many(9, i => Box(-136 + i * 30, -26, 12, 22)), stone.Darker(0.18f)).Shade(0.2f);
            p.Fill(Poly(-150, -50, 0, -120, 120, -64, 124, -50).Rounded(3), stone.Lighter(0.1f)).Lines("M-130-56L0-112L110-62", stone.Darker(0.2f), 3).With(Oval(40, -80, 30, 16), weather).Shade(0.2f);
        }
    }
}
