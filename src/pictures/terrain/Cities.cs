/*
 * Paints the parts of a street scene, from a distant skyline down to the ironwork. FarTowers,
 * Pavement and Roadway each land a region on the scene, paint it and return it for the caller to
 * build on. Railing lands nothing: it strokes with whatever pen it is given, so it belongs to that
 * pen's region.
 */
namespace Tavorin.Pictures;

/// <summary>Skylines, roads and railings.</summary>
internal static class Cities
{
    /// <summary>Far towers, as one hazy shape that stands on <paramref name="foot"/>.</summary>
    public static Region FarTowers(this Scene scene, float foot, float height, float haze)
    {
        var d = scene.Dice;
        // The array fixes each random top and width once, so the outline and the windows agree.
        // The rectangles have no height of their own; Block and Window measure down to foot
        // instead.
        SKRect[] blocks = [.. Enumerable.Range(0, 17).Select(i => SKRect.Create(i * 63 - 24, foot - height * d.Between(0.45f, 1), d.Between(52, 76), 0))];
        // Each block gives two boxes: the full one, then one inset by 13 that rises up to 31
        // higher as a stepped crown.
        var outline = Many(blocks.Length * 2, i => Block(blocks[i / 2], i % 2 * 13));
        var city = scene.Land(outline, haze);
        city.Pen.Fill(outline, Down(Navy, Navy.Mix(scene.Palette.Glow, 0.5f)));
        city.Pen.Fill(Many((int)height / 2, _ => Window(d.Pick<SKRect>(blocks))), scene.Palette.IsDark ? Lamplight.Alpha(0.5f) : Cream.Exact.Alpha(0.3f));
        return city;

        Shape Block(SKRect block, float inset) => Box(block.Left + inset, block.Top - inset * d.Between(0, 2.4f), block.Width - 2 * inset, foot - block.Top + 20);

        // Windows sit on a grid of 14 by 20, starting 10 below the roof. In a block 200 tall, row
        // 9 ends exactly at foot.
        Shape Window(SKRect block) => Box(block.Left + 8 + d.Count(0, 2) * 14, block.Top + 10 + d.Count(0, (int)(foot - block.Top) / 20 - 1) * 20, 7, 10);
    }

    /// <summary>Flagstones with a kerb, from a height to the foot of the canvas.</summary>
    public static Region Pavement(this Scene scene, float top, Colour stone)
    {
        var pavement = scene.Land(Box(0, top, Scene.Width, Scene.Height - top));
        // Joints are 96 apart at the top and wider at the foot, fanning out from x = 512: a
        // pavement 400 deep spreads them to 176.
        var spread = 96 + (Scene.Height - top) * 0.2f;
        pavement.Pen.Fill(pavement.Land.Outline, Down(stone.Lighter(0.2f), stone.Darker(0.15f)))
            .Lines(Many(13, i => Line(512 + (i - 6) * 96, top, 512 + (i - 6) * spread, Scene.Height)), stone.Darker(0.4f).Alpha(0.25f), 2.4f)
            .With(Many(7, i => Box(0, top + 16 + i * (36 + i * 6), Scene.Width, 2.4f)), stone.Darker(0.4f).Alpha(0.25f))
            .With(Box(0, top, Scene.Width, 14), stone.Lighter(0.55f));
        return pavement;
    }

    /// <summary>Two lanes across the picture, with a crossing.</summary>
    public static Region Roadway(this Scene scene, float top, float bottom, float crossing)
    {
        var (road, depth) = (scene.Land(Box(0, top, Scene.Width, bottom - top)), bottom - top);
        // The lane dashes are cut away for 110 either side of the crossing. Its stripes grow from
        // 124 to 184 wide, moving left by half of each gain to stay centred.
        road.Pen.Fill(road.Land.Outline, Down(Slate.Mix(Violet, 0.2f), Slate.Darker(0.3f))).Cast(Box(0, top, Scene.Width, 9), 0.4f)
            .With(Many(9, i => Box(i * 124, top + depth * 0.47f, 70, 7, 3)) - Box(crossing - 110, top, 220, depth), Gold)
            .With(Many(7, i => Box(crossing - 62 - i * 5, top + 16 + i * depth / 7.4f, 124 + i * 10, depth / 15, 3)), Cream.Alpha(0.85f));
        return road;
    }

    /// <summary>Paints a railing from edge to edge that stands on <paramref name="foot"/>.</summary>
    public static void Railing(this Pen p, float foot, float height, Colour iron)
    {
        var (gap, top) = (height * 0.34f, foot - height);
        // The cast rounds down, so the two extra posts carry the railing past the right edge.
        var count = (int)(Scene.Width / gap) + 2;
        p.Stroke(Many(count, i => Line(i * gap, top, i * gap, foot)), iron, height * 0.045f);
        p.Stroke(Many(count, i => Circle((i + 0.5f) * gap, top + gap / 2, gap * 0.42f)), iron, height * 0.03f);
        p.Stroke(Many(2, i => Line(0, top + i * height * 0.88f, Scene.Width, top + i * height * 0.88f)), iron, height * 0.08f);
    }
}
