namespace Tavorin.Pictures;

/// <summary>The lands of the bamboo grove and the snowy garden.</summary>
internal static class GroveLands
{
    /// <summary>A wall of bamboo culms rising out of sight, nodes ringed and leaves fluttering, paler with distance.</summary>
    public static void BambooStand(this Scene scene, float foot, float haze, int count)
    {
        var d = scene.Dice;
        var grove = scene.Land(new Shape(new SKPath()), haze).Pen;
        for (var i = 0; i < count; i++)
        {
            var (x, width) = (d.Near(20 + i * 1000f / (count - 1), 24), d.Between(22, 40) * (1 - haze * 0.5f));
            var culm = Box(x - width / 2, -20, width, foot + 40, width / 2);
            var green = Green.Mix(Lime, d.Between(0, 0.5f));
            grove.Fill(culm, Across(green.Lighter(0.2f), green.Darker(0.15f))).Lines(Many(9, k => Line(x - width / 2, k * 150 + d.Between(0, 60), x + width / 2, k * 150 + d.Between(0, 60))), green.Darker(0.3f), 4);
            grove.Fill(Many(6, _ => Leaf(x, d.Between(0, foot * 0.8f), x + d.Pick(-1, 1) * d.Between(40, 80), d.Between(0, foot * 0.8f), 10)), green.Darker(0.1f));
        }
    }

    /// <summary>Snow lying over a shape of ground, blue in its hollows.</summary>
    public static Region SnowField(this Scene scene, Shape outline, float haze = 0)
    {
        var snow = scene.Ground(outline, White.Mix(Azure, 0.12f), haze);
        var (d, box) = (snow.Pen.Dice, snow.Bounds);
        snow.Pen.Fill(outline, White.Alpha(0)).With(Many(18, _ => Oval(d.Between(box.Left, box.Right), d.Between(box.Top + 30, box.Bottom), d.Between(60, 160), d.Between(8, 18))), Azure.Alpha(0.18f));
        return snow;
    }

    /// <summary>A floor of straw mats laid in a pattern and edged in black, running back to a height.</summary>
    public static Region TatamiFloor(this Scene scene, float top)
    {
        var floor = scene.Land(Box(0, top, Scene.Width, Scene.Height - top));
        var depth = Scene.Height - top;
        var mats = floor.Pen.Fill(floor.Land.Outline, Down(Lime.Mix(Straw, 0.6f), Straw.Mix(Lime, 0.3f).Darker(0.1f)));
        mats.Lines(Many(5, i => Line(0, top + depth * (i + 1) * (i + 1) / 36f, Scene.Width, top + depth * (i + 1) * (i + 1) / 36f)), Ink.Lighter(0.1f), 8)
            .Lines(Many(5, i => Line(Scene.Width / 2 + (i - 2) * 160, top, Scene.Width / 2 + (i - 2) * 420, Scene.Height)), Ink.Lighter(0.1f), 8)
            .Lines(Many(40, i => Line(0, top + i * depth / 40, Scene.Width, top + i * depth / 40)), Straw.Darker(0.2f).Alpha(0.3f), 2);
        return floor;
    }
}
