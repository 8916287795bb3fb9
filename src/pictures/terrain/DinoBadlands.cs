namespace Tavorin.Pictures;

/// <summary>The banded sandstone of a dry basin where egg-layers nest.</summary>
internal static class DinoBadlands
{
    /// <summary>A flat-topped butte of sandstone, striped in bands of rose and ochre.</summary>
    public static Region SandstoneButte(this Scene scene, Shape outline, float haze = 0)
    {
        var (land, d) = (scene.Land(outline, haze), scene.Dice);
        var box = outline.Bounds;
        var stone = scene.Palette.Sand.Mix(Brick, 0.35f);
        land.Pen.Fill(outline.Rounded(10), Down(stone.Lighter(0.15f), stone.Darker(0.15f)))
            .With(Many(6, i => Box(box.Left - 20, box.Top + 44 + i * d.Near(64, 8), box.Width + 40, d.Between(12, 26), 6)), Brick.Mix(stone, 0.6f))
            .With(Box(box.Left - 20, box.Top - 10, box.Width + 40, 34), stone.Lighter(0.3f))
            .Shade(0.16f);
        return land;
    }

    /// <summary>Windblown sand, rippled, for the floor of the basin.</summary>
    public static Region DuneFloor(this Scene scene, Shape outline, float haze = 0)
    {
        var (land, d) = (scene.Land(outline, haze), scene.Dice);
        var box = outline.Bounds;
        var sand = scene.Palette.Sand.Mix(Orange, 0.18f);
        land.Pen.Fill(outline, Down(sand.Lighter(0.15f), sand.Darker(0.08f)))
            .Cast(Many(12, _ => Leaf(-90, 0, 90, 0, 6, d.Near(0, 6)).Moved(d.Between(box.Left, box.Right), d.Between(box.Top + 30, box.Bottom))), 0.08f)
            .With(Grounds.Specks(d, box, 70, 2.4f), Wood.Alpha(0.35f));
        return land;
    }
}
