namespace Tavorin.Pictures;

/// <summary>Walls and roofs of glass, seen from within.</summary>
internal static class Glazing
{
    /// <summary>The sky and the treetops of a garden, behind ironwork of any pattern.</summary>
    public static Region GlassWall(this Scene scene, float foot, Shape bars, Shape ribs, Colour iron)
    {
        var sky = scene.Sky(foot - 60);
        sky.Scatter(1, 230, 170, new Cloud());
        var garden = scene.Land(Box(0, foot - 120, Scene.Width, 200), haze: 0.45f);
        for (var i = 0; i < 9; i++)
        {
            garden.Pen.Fill(Puff(i * 5 % 9 * 128, foot - 50, 120, garden.Pen.Dice.Between(110, 210), 11, garden.Pen.Dice), garden.Pen.Foliage()).Shade();
        }

        var wall = scene.Front();
        wall.Pen.Fill(Box(0, 0, Scene.Width, foot), Mint.Alpha(0.16f)).With(Many(4, i => Poly(0, 0, 50 + i % 2 * 60, 0, i % 2 * 60 - 550, 1100, -600, 1100).Moved(380 + i * 290, 0)), White.Alpha(0.1f));
        wall.Pen.Stroke(bars, iron, 6);
        wall.Pen.Stroke(ribs, iron, 20).Lines(ribs.Moved(8, 6), iron.Darker(0.2f), 8);
        return wall;
    }

    /// <summary>A slatted bench on legs that reach down to a height. Fill it as a shelf.</summary>
    public static Region Staging(this Scene scene, float left, float right, float top, float foot, Colour wood)
    {
        var bench = scene.Land(Box(left, top, right - left, 30));
        bench.Pen.Fill(Oval((left + right) / 2, foot, (right - left) * 0.54f, 14), scene.Palette.Shadow.Exact.Alpha(0.2f));
        bench.Pen.Fill(Box(left + 16, top, 30, foot - top, 3) | Box(right - 46, top, 30, foot - top, 3), wood.Darker(0.22f));
        bench.Pen.Fill(Box(left, top - 14, right - left, 40, 5), wood).With(Box(left, top - 14, right - left, 20), wood.Lighter(0.3f));
        return bench.Columns(Math.Max(left, 6), Math.Min(right, Scene.Width - 6));
    }
}
