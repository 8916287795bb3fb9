/*
 * Paints one of three trees over a common shadow, with numbers other than 0 and 1 giving the bare
 * one. The pine and the cedar share a green mixed from the palette's first foliage colour, so the
 * palette must hold at least one.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Trees in snow: a pine with flat, snow-laden tiers (0), a tall dark cedar (1), or a bare twisted tree with snow along its boughs (2).</summary>
internal sealed class OnsenPine(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = p.Palette.Foliage[0].Mix(Forest, 0.6f).Darker(0.1f);
        p.Shadow(90);
        switch (kind)
        {
            case 0:
                p.Fill(Svg("M-10 0C-20-80 30-140 0-260").Limb(24, 20, 14, 10), Bark);
                // The tiers run from the lowest to the highest and each gets its snow at once, so
                // a higher tier is painted over the snow of the one below.
                foreach (var (x, y, w) in new[] { (-60f, -120f, 90f), (50f, -170f, 80f), (-30f, -230f, 70f), (10f, -290f, 54f) })
                {
                    var tier = Puff(x, y, w, 22, 6, d);
                    p.Fill(tier, green).Shade(0.25f);
                    p.SnowCap(tier, 14);
                }

                break;
            case 1:
                p.Fill(Box(-12, -60, 24, 60, 4), Bark).Round();
                var cone = Svg("M0-400C30-300 90-140 100-60Q0-40-100-60C-90-140-30-300 0-400Z");
                p.Fill(cone, green.Darker(0.1f)).Shade(0.3f);
                // The snow follows the cone's spread: the half-width grows from 20 at y -330 to 76
                // at y -90, with a small random shift sideways.
                p.Fill(Many(5, i => Puff(d.Near(0, 10) - 10, -330 + i * 60, 20 + i * 14, 10, 5, d)), White).Shade(0.1f);
                break;
            default:
                var bark = Bark.Mix(Ink, 0.3f);
                p.Fill(Svg("M0 0C-10-80 20-140 -10-220").Limb(26, 18, 10), bark);
                var boughs = Svg("M-4-120C-60-140-90-180-120-190M4-160C50-180 90-170 120-210M-8-200C-30-240-20-270-40-300M-6-220C20-250 50-250 60-290");
                p.Fill(boughs.Thick(9), bark);
                // Taking away a copy lowered by 6 leaves only the upper edges of the boughs, where
                // snow would lie.
                p.Fill(boughs.Thick(9) - boughs.Thick(9).Moved(0, 6), White);
                // i % 2 alternates the fruit between y -200 and -260.
                p.Fill(Many(4, i => Oval(-100 + i * 70, -200 - i % 2 * 60, 7, 7)), Red.Exact);
                break;
        }
    }
}
