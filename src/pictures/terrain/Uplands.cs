/*
 * Builds mountain scenery: a snowy massif, conifer slopes, lake banks and a cliff with a
 * waterfall, together with helpers for winding outlines and worn ground. Massif places five
 * summits and has Summit draw each in a local frame, while Treeline, Lakeshore and Falls return a
 * region that things can be set on. Winding just computes a shape, and Tread paints on a land that
 * already exists. Depth comes from painting order throughout, so moving a fill changes what is
 * hidden.
 */
namespace Tavorin.Pictures;

/// <summary>High peaks, conifer woods and the ways that wind between them.</summary>
internal static class Uplands
{
    /// <summary>One great snowy summit at <paramref name="x"/>, among its lesser neighbours.</summary>
    public static void Massif(this Scene scene, float x, float foot, float height, float haze = 0.2f)
    {
        var (d, p) = (scene.Dice, scene.Land(Poly(x - height * 1.2f, foot, x, foot - height, x + height * 1.2f, foot), haze).Pen);
        // The summits are listed from back to front as offset, height and haze share, with the
        // great one last so that it overlaps its neighbours unfaded.
        foreach (var (offset, tall, fade) in new[] { (-1.5f, 0.6f, 0.6f), (1.5f, 0.62f, 0.6f), (-0.72f, 0.7f, 0.35f), (0.66f, 0.78f, 0.3f), (0, 1, 0) })
        {
            var size = height * d.Near(tall, 0.04f);
            // The origin is the peak and 100 units reach down to the foot, so at a size of 240 one
            // unit is 2.4 on the canvas.
            using var place = p.At(x + height * offset, foot - size, scale: size / 100);
            Summit(p, scene.Palette.Rock.Mix(scene.Palette.Haze, fade));
        }

        // The mist hides the ragged bottoms of the summits, whose ridges run to about 135 units
        // and so pass the foot. At a height of 400 that is some 140 below it, within the 200
        // allowed here.
        p.Fill(Box(0, foot - height * 0.42f, Scene.Width, height * 0.42f + 200), Down(scene.Palette.Haze.Exact.Alpha(0), scene.Palette.Haze.Exact.Alpha(0.59f), scene.Palette.Haze.Exact.Alpha(0.59f)));
    }

    /// <summary>A hill so thick with conifers that only their tops show.</summary>
    public static Region Treeline(this Scene scene, Shape outline, float tall, float haze)
    {
        var wood = scene.Land(outline, haze);
        var (d, box) = (wood.Pen.Dice, wood.Bounds);
        var fir = Svg("M0-100L13-66H7L21-36H12L30 0H-30L-12-36H-21L-7-66H-13Z");
        // Feet stand a third of a tree apart and run past the right edge: a width of 900 with
        // trees of 60 gives 47 feet, the last at 920. The array keeps one set of feet for the
        // three ranks. The height divides the width, so it must be above zero.
        var feet = Enumerable.Range(0, (int)(box.Width / tall * 3) + 2).Select(i => box.Left + i * tall / 3).Select(x => (X: x, Y: wood.Top(x))).ToArray();
        for (var rank = 0; rank < 3; rank++)
        {
            var (needles, drop) = (Forest.Mix(Teal, 0.25f).Lighter(0.14f - rank * 0.07f).Darker(rank * 0.12f), rank * tall * 0.5f);
            // The slope is filled in the same colour as its firs, which sink a fifth of their
            // height into it, so that just the tops stand out against the lighter rank behind.
            wood.Pen.Fill(outline.Moved(0, drop), needles);
            wood.Pen.Fill(Many(feet.Length, i => fir.Scaled(tall / 100 * d.Near(1, 0.3f)).Moved(d.Near(feet[i].X, tall / 8), feet[i].Y + drop + tall * 0.2f)), needles);
        }

        return wood;
    }

    /// <summary>The outline of a path or stream that runs down the picture, through points given as x, y and half its width across there.</summary>
    public static Shape Winding(params float[] course) =>
        Blob([.. course.Chunk(3).SelectMany(at => new[] { at[0] - at[2], at[1] }), .. course.Chunk(3).Reverse().SelectMany(at => new[] { at[0] + at[2], at[1] })]);

    /// <summary>Wears a bare, pebbly patch into a land.</summary>
    public static void Tread(this Region land, Shape patch, Colour earth)
    {
        var worn = patch & land.Land.Outline;
        // The lighter earth is shifted right and down, which leaves a darker lip on the upper
        // left.
        land.Pen.Fill(worn, earth.Darker(0.18f)).With(patch.Moved(5, 7), Down(earth.Lighter(0.25f), earth))
            .With(Grounds.Specks(land.Pen.Dice, worn.Bounds, 90, 4), earth.Darker(0.4f).Alpha(0.25f));
    }

    /// <summary>A grassy bank whose stony edge shows above the water behind or around it.</summary>
    public static Region Lakeshore(this Scene scene, Shape outline, float haze = 0)
    {
        // The strokes go on a land beneath the meadow, which has the same outline and covers their
        // inner halves. The meadow is the region returned.
        var p = scene.Land(outline, haze).Pen;
        p.Stroke(outline, scene.Palette.Shallows.Lighter(0.4f).Exact.Alpha(0.3f), 56);
        p.Stroke(outline, scene.Palette.Sand.Mix(scene.Palette.Rock, 0.35f), 22);
        return scene.Meadow(outline, haze);
    }

    /// <summary>A cliff right across the scene, split by a waterfall at <paramref name="x"/>. Things stand on its top.</summary>
    public static Region Falls(this Scene scene, float x, float top, float foot)
    {
        var (d, rock, water) = (scene.Dice, scene.Palette.Rock, scene.Palette.Shallows.Lighter(0.3f).Exact);
        // The lip is lowest within 90 of the fall and rises to both sides. For the points to run
        // from left to right, x must lie between 220 and 804.
        var outline = Below(-40, top - 90, x - 260, top - 60, x - 90, top, x + 90, top, x + 260, top - 50, 1064, top - 110);
        var cliff = scene.Land(outline);
        var p = cliff.Pen;
        var face = p.Fill(outline, rock.Darker(0.4f));
        for (var y = top - 110; y < foot; y += 125)
        {
            for (var left = -d.Between(20, 120); left < Scene.Width; left += 128)
            {
                // The darkening grows with depth and stays above zero even in the first row: -110
                // / 2400 + 0.05 is about 0.004.
                var (tone, ledge) = (rock.Lighter(d.Between(0, 0.25f)).Darker((y - top) / 2400 + 0.05f), d.Near(y, 44));
                using var slab = p.At(left, ledge, d.Near(0, 5));
                // Slabs are 260 deep but rows are 125 apart, so they overlap in spite of the
                // uneven ledges.
                face.With(Poly(0, 16, 50, 0, 150, 10, 164, 260, -12, 260).Rounded(12), Down(tone, tone.Darker(0.3f)))
                    .Cast(Poly(104, 30, 150, 12, 164, 260, 84, 260, 112, 110), 0.22f)
                    .With(Blob(-2, 18, 50, -4, 148, 8, 110, 32, 76, 26, 44, 40), d.Chance(0.45f) ? scene.Palette.Grass.Darker(0.12f) : tone.Lighter(0.3f));
            }
        }

        // The shadow is 56 deep and the turf 40, which leaves a dark strip of 16 under the grass.
        face.Cast(outline - outline.Moved(0, 56), 0.3f).With(outline - outline.Moved(0, 40), scene.Palette.Grass);
        var sheet = Poly(x - 86, top - 4, x + 86, top - 4, x + 112, top + 90, x + 140, foot + 40, x - 140, foot + 40, x - 112, top + 90).Rounded(30);
        face.Cast(sheet.Thick(50), 0.3f);
        p.Fill(sheet, Down(water, water.Lighter(0.3f), White)).With(Streaks(22, 12), scene.Palette.Deeps.Exact.Alpha(0.2f)).With(Streaks(26, 9), White.Alpha(0.75f));
        using (p.Finale(Movement.Twinkle))
        using (p.Clip(sheet))
        {
            p.Fill(Streaks(16, 6), White.Exact);
        }

        return cliff;

        Shape Streaks(int count, float width) =>
            Many(count, _ => Leaf(0, 0, 0, d.Between(110, 260), width).Moved(d.Near(x, 120), d.Between(top - 60, foot - 200)));
    }

    private static void Summit(Pen p, Colour rock)
    {
        var d = p.Dice;
        // Both ridges are stored as arrays, so the outline and the ribs below use the same random
        // points.
        var (left, right) = (Ridge(-1), Ridge(1));
        var face = p.Fill(Poly([.. left.Reverse().SelectMany(at => at), 0, 0, .. right.SelectMany(at => at)]).Rounded(1.5f), rock.Lighter(0.14f));
        face.With(Poly([-70, -5, 70, -5, .. Enumerable.Range(0, 23).SelectMany(i => new[] { 55 - i * 5 + (i % 2 * (11 - i) * 0.5f), d.Near(i % 2 == 0 ? 33 : 45, 7) })]), White)
            .With(Many(9, i => Leaf(0, 0, (i - 4) * 2.2f, 14, 2).Moved((i - 4) * 11, d.Between(44, 60))), White.Alpha(0.8f))
            .Cast(Poly(0, -2, d.Near(-4, 2), 15, d.Near(6, 2), 27, d.Near(-3, 3), 44, d.Near(13, 4), 62, d.Near(5, 5), 80, 34, 150, 220, 150, 90, -2), 0.42f);
        // Odd indexes pick the points without the extra 5 of drop, which jut out from the ridge.
        foreach (var at in left.Where((_, i) => i % 2 == 1))
        {
            face.Cast(Poly(0, 0, 3, 13, -2, 22, 5, 42, 11, 21, 8, 10, 7, -7).Moved(at[0], at[1]), 0.2f);
        }

        foreach (var at in right.Where((_, i) => i % 2 == 1))
        {
            face.With(Poly(0, 0, -9, 11, -7, 18, -13, 34, -1, 19, -2, 11).Moved(at[0], at[1]), White.Alpha(0.14f));
        }

        float[][] Ridge(int side) => [.. Enumerable.Range(1, 11).Select(i => new[] { side * d.Near(i * 9 + i * i * 0.45f, 2), d.Near(i * 12 + i % 2 * 5 - 2, 2.2f) })];
    }
}
