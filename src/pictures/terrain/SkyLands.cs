/*
 * Paints farmland seen from the air in one pass: row lines are laid out first, each strip between
 * two lines is filled with slanted fields, and hedges, river and specks then go on top.
 */
namespace Tavorin.Pictures;

/// <summary>Lands seen from the air: the country far below a balloon or a glider.</summary>
internal static class SkyLands
{
    /// <summary>A valley floor of fields and hedges, seen from high above, narrowing into the haze at its far edge, with a river winding through.</summary>
    public static Region SkyPatchwork(this Scene scene, float top, float bottom, float haze)
    {
        var d = scene.Dice;
        var outline = Below(-40, top, 260, top + d.Between(-10, 10), 520, top, 780, top + d.Between(-10, 10), 1064, top);
        var valley = scene.Land(outline, haze);
        var grass = scene.Palette.Grass;
        Colour[] crops = [grass, grass.Lighter(0.15f), Lime, Gold.Mix(grass, 0.4f), Straw.Mix(grass, 0.3f), grass.Darker(0.12f), Forest.Lighter(0.2f)];
        var patch = valley.Pen.Fill(outline, grass);
        var rows = new List<float> { top };
        // Rows deepen by 45 per cent each, with lines at 34, 83.3 and about 154.8 below top, until
        // one reaches the foot of the canvas.
        for (var step = 34f; rows[^1] < Scene.Height; step *= 1.45f)
        {
            rows.Add(rows[^1] + step);
        }

        var hedges = new List<Shape>();
        for (var r = 0; r + 1 < rows.Count; r++)
        {
            var (near, far) = (rows[r + 1], rows[r]);
            var spread = (near - top) / (bottom - top) + 0.6f;
            var width = 150 * spread;
            for (var x = -200 + d.Between(0, width); x < Scene.Width + 200; x += width * d.Between(0.7f, 1.3f))
            {
                // Rolled apart from the loop's own step, so neighbouring fields may overlap or
                // leave a strip of base grass between them.
                var next = x + width * d.Between(0.7f, 1.3f);
                // Edges fan out from x = 512: a field at x = 912 has its near edge 48 further
                // right than its far edge.
                var skew = (x - 512) * 0.12f;
                patch.With(Poly(x, far, next, far, next + skew, near, x + skew, near), d.Pick(crops));
                hedges.Add(Line(x, far, x + skew, near));
            }

            hedges.Add(Line(-60, near, Scene.Width + 60, near));
        }

        patch.Lines(Many([.. hedges]), Forest.Darker(0.1f).Alpha(0.5f), 4);
        var bend = d.Between(-80, 80);
        var river = Curve(620 + bend, top, 480, top + 120, 700 - bend, top + 280, 380, Scene.Height + 40);
        patch.With(river.Limb(8, 18, 36, 64), Azure.Lighter(0.15f)).Lines(river, Azure.Lighter(0.5f).Alpha(0.5f), 5);
        patch.With(Grounds.Specks(d, valley.Bounds, 80, 5), Forest.Alpha(0.35f));
        return valley;
    }
}
