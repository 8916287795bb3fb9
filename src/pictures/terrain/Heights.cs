/*
 * Builds mountain ranges and a grassy sea cliff. A range rolls its peaks first, claims land in
 * their joint shape, then paints them one by one, with snow and shadow drawn in the same 100-unit
 * frame as the peak outline. The headland paints its rock on one piece of land, then lays a meadow
 * over the top and returns that.
 */
namespace Tavorin.Pictures;

/// <summary>Mountains and cliffs.</summary>
internal static class Heights
{
    /// <summary>A range that stands on <paramref name="foot"/>, each peak with a lit and a shaded face.</summary>
    public static Region Mountains(this Scene scene, float foot, float height, float haze = 0.45f, bool snow = false, float left = -80, float right = 1100)
    {
        var d = scene.Dice;
        // Peaks are spaced at least 1.1 heights apart where the range has room, but there are
        // never fewer than two: 1180 across at height 300 gives 3.
        var count = Math.Max(2, (int)((right - left) / (height * 1.1f)));
        // Tallest first, so that lower peaks are painted in front and not hidden. The list must be
        // built here, because running the query again would roll new shapes that no longer match
        // the land.
        var peaks = Enumerable.Range(0, count)
            .Select(i => (X: left + (right - left) * d.Near(i + 0.5f, 0.2f) / count, Height: height * d.Between(0.55f, 1)))
            .OrderByDescending(peak => peak.Height)
            .Select(peak => (peak.X, peak.Height, Shape: Peak(d).Scaled(peak.Height / 100).Moved(peak.X, foot))).ToList();
        var range = scene.Land(Many(count, i => peaks[i].Shape), haze);
        foreach (var (x, tall, shape) in peaks)
        {
            var face = range.Pen.Fill(shape, Down(scene.Palette.Rock, scene.Palette.Rock.Mix(scene.Palette.Haze, 0.5f)));
            // Puts the origin at the peak's foot in the scale of its outline: for a peak 250 tall,
            // the point 50, -58 lands 125 right and 145 above the foot.
            using (range.Pen.At(x, foot, scale: tall / 100))
            {
                if (snow)
                {
                    // The cap starts at -110, above the summit at -102, so no bare rock shows over
                    // the snow.
                    face.With(Poly(-60, -110, 60, -110, 50, -58, 27, -66, 19, -54, 8, -67, -4, d.Near(-54, 6), -13, -68, -27, -58, -30, -68, -60, -60), White);
                }

                // The shadow's left edge wanders down from the summit and its right side runs far
                // out, which leaves the left face lit.
                face.Cast(Poly(0, -104, d.Near(-7, 4), -74, d.Near(12, 5), -56, d.Near(0, 6), -34, d.Near(30, 10), 0, 30, 200, 400, 200, 200, -104), 0.42f)
                    .Cast(Poly(-34, -56, -30, -32, -44, -20, -36, 0, -58, -20, -42, -34), 0.2f);
            }
        }

        return range;
    }

    /// <summary>A grassy headland that juts from the right edge as far as <paramref name="tip"/>. Things stand on its top.</summary>
    public static Region Headland(this Scene scene, float tip, float top, float waterline)
    {
        var (d, rock, tall) = (scene.Dice, scene.Palette.Rock, waterline - top);
        var cliff = Poly(tip + 6, top + 20, 1060, top, 1060, waterline + 22, tip + 200, waterline + 14, tip - 96, waterline,
            tip - 72, top + tall * 0.72f, tip - 36, top + tall * 0.62f, tip - 22, top + tall * 0.34f).Rounded(10);
        var p = scene.Land(cliff).Pen;
        // The overlap with the box keeps the cliff's shadow on the water, from just above the
        // waterline down.
        p.Fill(cliff.Moved(20, 30) & Box(0, waterline - 10, 1100, 100), scene.Palette.Shadow.Exact.Alpha(0.2f));
        // The foam line drops quickly, then flattens from i = 12 on: 8 at i = 5, but 24 instead of
        // 32 at i = 20.
        p.Fill(Many(22, i => Oval(tip - 90 + i * 34, waterline + 3 + Math.Min(i * 1.6f, 10 + i * 0.7f), d.Between(24, 44), d.Between(6, 12))), 0xEAF8F6);
        var face = p.Fill(cliff, Down(rock.Mix(Pink, 0.2f).Lighter(0.1f), rock.Darker(0.25f)));
        for (var x = tip + 40; x < Scene.Width; x += d.Between(85, 135))
        {
            var (knee, wide) = (top + tall * d.Between(0.35f, 0.7f), d.Between(36, 66));
            // The lit ledge shares two corners with the dark facet at its knee, so the two meet
            // without a gap.
            face.Cast(Poly(x, top, x + wide, top, x + wide - 6, knee + 20, x + wide - 34, waterline + 30, x - 44, waterline + 30, x - 30, knee + 14, x - 8, knee), d.Between(0.18f, 0.36f))
                .With(Poly(x - 8, knee, x - 30, knee + 14, x - 70, knee + 8, x - 48, knee - 4), rock.Lighter(0.4f).Alpha(0.55f));
        }

        // The points run round the edge in order: along the top to the right, then back in nine
        // steps. Odd steps hang 8 to 22 lower, which makes the ragged fringe.
        var turf = Blob([tip - 10, top + 26, tip + 40, top - 8, tip + 220, top - 26, 1100, top - 52, 1120, top + 40,
            .. Enumerable.Range(1, 9).SelectMany(i => new[] { 1080 - (1080 - tip) * i / 9.6f, top + 56 + i % 2 * d.Between(8, 22) - i * 1.4f })]);
        // Must precede the meadow, which then covers all but the shadow's lower rim.
        face.Cast(turf.Moved(6, 14), 0.3f);
        return scene.Meadow(turf);
    }

    /// <summary>
    /// An outline about 100 tall with its foot at 0 and its summit at 0, -102. The skirt runs on to
    /// 200 below the foot, so the base has no visible edge there.
    /// </summary>
    private static Shape Peak(Dice d) =>
        Poly(-330, 200, -135, 0, -78, d.Near(-40, 6), -58, d.Near(-46, 6), -24, -80, 0, -102, 22, -82, 38, d.Near(-74, 5), 74, d.Near(-38, 6), 135, 0, 330, 200).Rounded(3);
}
