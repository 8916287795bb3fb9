/*
 * Builds the tower from the floor up, with y holding the foot of the next parcel and, after the
 * loop, the place for the bow. Each parcel is layered as paper, pattern, ribbons and lid, so the
 * ribbons cross over the pattern.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A teetering tower of wrapped presents, each smaller than the last, with a great bow on top.</summary>
internal sealed class ParcelTower : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(120);
        var y = 0f;
        for (var i = 0; i < 5; i++)
        {
            var (paper, ribbon, _) = p.Paints();
            // Before the random change, width falls from 220 to 84 and height from 96 to 56 over
            // the five parcels.
            var (w, h) = (220 - i * 34 + d.Near(0, 10), 96 - i * 10 + d.Near(0, 8));
            using (p.At(d.Near(0, 10) + i * (i % 2 == 0 ? 4 : -6), y, d.Near(0, 3)))
            {
                var box = p.Fill(Box(-w / 2, -h, w, h, 4), paper);
                // The remainder keeps the choice within the three patterns: i = 4 with a roll of 2
                // gives 0, the dots.
                var pattern = (i + d.Count(0, 2)) % 3;
                box = pattern switch
                {
                    0 => box.With(Many(16, k => Circle(-w / 2 + 14 + k % 8 * (w - 28) / 7, -h + 20 + k / 8 * (h - 40), 5)), Cream.Alpha(0.8f)),
                    1 => box.With(Many(8, k => Box(-w / 2 + k * w / 8, -h, w / 16, h)), paper.Lighter(0.25f)),
                    _ => box.With(Many(6, k => Star(-w / 2 + 20 + k * (w - 40) / 5, -h / 2 + (k % 2 - 0.5f) * h * 0.4f, 9, 4)), Gold),
                };
                box.With(Box(-8, -h, 16, h), ribbon).With(Box(-w / 2, -h / 2 - 6, w, 12), ribbon).Shade(0.16f);
                p.Fill(Box(-w / 2 - 6, -h - 10, w + 12, 14, 4), paper.Darker(0.12f)).With(Box(-8, -h - 10, 16, 14), ribbon).Shade(0.3f);
            }

            // The extra 10 is the part of the lid that rises above the box.
            y -= h + 10;
        }

        p.Part();
        var bow = d.Pick(Red, Gold, Pink);
        using (p.At(0, y))
        {
            p.Both(() => p.Fill(Leaf(0, -10, 60, -46, 26), bow).Lines(Leaf(4, -12, 46, -38, 12), bow.Darker(0.2f), 3).Shade(0.2f));
            p.Both(() => p.Fill(Leaf(0, -4, 40, 40, 10, 3), bow.Darker(0.1f)));
            p.Fill(Circle(0, -10, 15), bow.Darker(0.15f)).Model();
        }
    }
}
