/*
 * Builds the ground and overhead pieces of an island scene. Each method turns an outline into a
 * region of the scene, paints it with that region's pen in layers from the base colour upwards,
 * and returns it so that the caller can go on using it. Strips such as rock bands, the terrace
 * wall and the canopy are made by taking the area below one line away from the area below a higher
 * one. Dice vary the details, so values that must agree are rolled once and kept.
 */
namespace Tavorin.Pictures;

/// <summary>The lands of a sunlit island: banded volcanic cliffs, whitewashed terraces, flagged lanes and stepped olive terraces.</summary>
internal static class AegeanLands
{
    private static readonly Colour Limewash = 0xFBFAF6, Joint = 0xFFFFFF;

    /// <summary>A cliff of volcanic rock laid in bands of rust, ochre and ash, darkening towards its foot.</summary>
    public static Region CalderaCliff(this Scene scene, Shape outline, float haze = 0)
    {
        var cliff = scene.Land(outline, haze);
        var (d, box, rock) = (cliff.Pen.Dice, outline.Bounds, scene.Palette.Rock);
        // Kept so that the bands and streaks below are added to this same fill.
        var face = cliff.Pen.Fill(outline, Down(rock.Mix(Brick, 0.35f).Lighter(0.15f), rock.Mix(Plum, 0.3f), rock.Darker(0.3f)));
        Colour[] bands = [Brick.Lighter(0.2f), Straw.Mix(Wood, 0.4f), Slate.Lighter(0.2f), Brick.Darker(0.1f), Peach.Mix(Wood, 0.3f)];
        // Each band starts 40 to 90 below the last, and the colours repeat after five, so the
        // sixth band has the first colour again. An outline too short for the first offset gets no
        // bands.
        for (var (y, i) = (box.Top + d.Between(20, 60), 0); y < box.Bottom; y += d.Between(40, 90), i++)
        {
            // The upper and lower edges are varied separately, so the strip swells and thins along
            // its length: 26 thick at the left end, other widths further on.
            var band = Below(-40, y, 300, y + d.Near(0, 30), 650, y + d.Near(20, 30), 1064, y + d.Near(0, 30)) - Below(-40, y + 26, 300, y + 26 + d.Near(0, 14), 650, y + 40, 1064, y + 30);
            face.With(band, bands[i % bands.Length].Alpha(0.45f));
        }

        face.With(Many(18, _ => Leaf(0, 0, d.Near(0, 20), d.Between(80, 200), d.Between(10, 24)).Moved(d.Between(box.Left, box.Right), d.Between(box.Top, box.Bottom))), scene.Palette.Shadow.Exact.Alpha(0.14f)).Shine(0.02f, 0.3f);
        return cliff;
    }

    /// <summary>Limewashed walls and roofs in one mass: a terrace, a parapet, a lane wall. Things stand on its upper edge.</summary>
    public static Region Limewashed(this Scene scene, Shape outline, float haze = 0)
    {
        var wall = scene.Land(outline, haze);
        var box = outline.Bounds;
        // The shifted copies leave the top edge brightest: on a level edge the first 16 units keep
        // the base colour, the next 10 are slightly darker, and the third tone starts at 26.
        wall.Pen.Fill(outline, Down(Limewash, Limewash.Mix(scene.Palette.Haze, 0.18f)))
            .With(outline.Moved(0, 16), Limewash.Darker(0.08f))
            .With(outline.Moved(12, 26), Limewash.Mix(scene.Palette.Sky, 0.12f).Darker(0.05f))
            .With(Grounds.Specks(wall.Pen.Dice, box, 30, 3), Steel.Alpha(0.12f));
        return wall;
    }

    /// <summary>Grey flagstones with their joints picked out in whitewash, growing larger towards the viewer.</summary>
    public static Region IsleFlagstones(this Scene scene, Shape outline, Colour stone)
    {
        var lane = scene.Land(outline);
        var (d, box) = (lane.Pen.Dice, lane.Bounds);
        List<Shape> stones = [];
        // The step down uses the old size before it grows. The first row is 14.4 high and the next
        // starts 16.8 lower, leaving a joint of 2.4; the second row is 18 high with a step of 21,
        // leaving 3.
        for (float y = box.Top + 4, size = 24; y < box.Bottom; y += size * 0.7f, size += 6)
        {
            // Starting up to one stone left of the picture staggers the joints from row to row and
            // leaves no bare left edge.
            for (var x = -d.Between(0, size); x < Scene.Width; x += size * d.Between(1.1f, 1.6f))
            {
                stones.Add(Box(x, y, size * d.Between(0.9f, 1.4f), size * 0.6f, size * 0.2f));
            }
        }

        // Shuffling lets a plain run of indices pick stones scattered over the lane. Of 90 stones,
        // the first 30 are darkened and the last 22 lightened; the two shares together stay below
        // the whole, so no stone gets both.
        var mixed = d.Shuffled<Shape>(stones);
        lane.Pen.Fill(outline, Joint.Mix(stone, 0.2f))
            .With(Many(mixed.Length, i => mixed[i]), Down(stone.Lighter(0.2f), stone))
            .With(Many(mixed.Length / 3, i => mixed[i]), stone.Darker(0.2f).Alpha(0.4f))
            .With(Many(mixed.Length / 4, i => mixed[^(i + 1)]), Cream.Alpha(0.25f));
        return lane;
    }

    /// <summary>A hillside terrace held up by a dry-stone wall along its edge: earth or grass above, the wall below its rim.</summary>
    public static Region IsleTerrace(this Scene scene, float left, float right, Colour earth, float wall = 56, float haze = 0)
    {
        var d = scene.Dice;
        // Four x, y pairs, kept because the ground, the wall and its shadow must follow the same
        // varied line; rolling again would part them. With left 600 and right 900, the inner
        // heights lie near 699 and 798.
        var edge = new[] { -40f, left, 300, float.Lerp(left, right, 0.33f) + d.Near(0, 12), 700, float.Lerp(left, right, 0.66f) + d.Near(0, 12), 1064, right };
        var outline = Below(edge);
        var terrace = scene.Ground(outline, earth, haze);
        var face = Below(edge) - Below(edge[0], edge[1] + wall, edge[2], edge[3] + wall, edge[4], edge[5] + wall, edge[6], edge[7] + wall);
        var stone = Straw.Mix(Slate, 0.4f);
        var p = terrace.Pen;
        // Three rows of 30 stones, 36 apart across and 22 down, with the middle row shifted by
        // half a step. Stone 31 is in column 1 of row 1, so its x is 36 - 30 + 18 = 24.
        p.Fill(face, stone.Darker(0.2f)).With(Many(90, i => Box(i % 30 * 36 - 30 + i / 30 % 2 * 18, Math.Min(left, right) - 30 + i / 30 * 22 + d.Near(0, 3), 32, 18, 6).Moved(0, 0)), stone.Lighter(0.15f).Alpha(0.9f))
            .With(Grounds.Specks(d, face.Bounds, 40, 3), stone.Darker(0.4f).Alpha(0.4f)).Shade(0.05f);
        // The shadow starts at the foot of the wall and ends level, 16 below the foot at its lower
        // end, so it is deeper under the higher end.
        p.Fill(Below(edge[0], edge[1] + wall, edge[2], edge[3] + wall, edge[4], edge[5] + wall, edge[6], edge[7] + wall) & Box(-40, 0, 1100, Math.Max(left, right) + wall + 16), scene.Palette.Shadow.Exact.Alpha(0.16f));
        return terrace;
    }

    /// <summary>A vine on its pergola across the top of the picture: beams, leaves and hanging grapes.</summary>
    public static Region IslePergola(this Scene scene, float depth)
    {
        var d = scene.Dice;
        var canopy = Below(-40, -20, 1064, -20) - Below(-40, depth, 200, depth + 40, 500, depth - 10, 800, depth + 30, 1064, depth);
        var vine = scene.Land(canopy);
        var p = vine.Pen;
        p.Fill(Box(-10, depth * 0.4f, Scene.Width + 20, 26, 4), Wood.Darker(0.1f)).Round(0.3f);
        p.Fill(Many(6, i => Box(i * 200 - 10, -10, 22, depth * 0.7f, 4)), Wood.Darker(0.25f));
        for (var i = 0; i < 70; i++)
        {
            var (x, y) = (d.Between(-20, Scene.Width + 20), d.Between(-20, depth));
            var leaf = scene.Palette.Grass.Mix(Green, 0.5f).Mix(Lime, d.Between(0, 0.3f));
            // Disposed at the end of each pass, so that one leaf's shift, turn and scale do not
            // carry over to the next.
            using var one = p.At(x, y, d.Between(-40, 40), d.Between(0.7f, 1.2f));
            p.Fill(Svg("M0 0C-30-10-44-40-30-56C-24-46-14-44-12-50C-16-70-4-84 0-90C4-84 16-70 12-50C14-44 24-46 30-56C44-40 30-10 0 0Z"), leaf).Lines("M0 0V-80", leaf.Darker(0.3f), 2).Shade(0.25f);
        }

        // Grapes come after the leaves so that they hang in front. Ten circles fall in rows of 3,
        // 3, 3 and 1, each row 13 lower and 2 further right, and the colour is picked once for the
        // bunch.
        for (var i = 0; i < 6; i++)
        {
            var (x, y) = (d.Between(40, Scene.Width - 40), depth * d.Between(0.6f, 0.9f));
            p.Fill(Many(10, k => Circle(x - 16 + k % 3 * 14 + k / 3 * 2, y + k / 3 * 13, 8)), d.Pick(Plum, Lime.Darker(0.1f))).Shade(0.3f);
        }

        return vine;
    }
}
