namespace Tavorin.Pictures;

/// <summary>What an eruption leaves across the valley floor.</summary>
internal static class DinoFireLands
{
    /// <summary>A river of molten rock, glowing between plates of dark crust.</summary>
    public static Region LavaRiver(this Scene scene, Shape outline)
    {
        var (land, d) = (scene.Land(outline), scene.Dice);
        var box = outline.Bounds;
        var p = land.Pen;
        p.Fill(outline.Thick(18), Coral.Darker(0.2f).Exact.Alpha(0.7f));
        p.Fill(outline, Down(Lemon.Exact, Orange.Exact, Coral.Exact))
            .With(Many(22, _ => Blob(0, 0, 30, -8, 60, 0, 50, 14, 10, 12).Scaled(d.Between(0.7f, 1.6f)).Moved(d.Between(box.Left, box.Right), d.Between(box.Top, box.Bottom))), Plum.Darker(0.45f).Alpha(0.8f))
            .Lines(Many(10, _ => Curve(0, 0, 40, -6, 80, 0).Moved(d.Between(box.Left, box.Right), d.Between(box.Top, box.Bottom))), Lemon.Exact, 3);
        return land;
    }

    /// <summary>Dark ash and basalt, cooling, for the banks of a lava flow.</summary>
    public static Region AshPlain(this Scene scene, Shape outline, float haze = 0)
    {
        var (land, d) = (scene.Land(outline, haze), scene.Dice);
        var box = outline.Bounds;
        var ash = scene.Palette.Rock.Mix(Plum, 0.3f).Darker(0.2f);
        land.Pen.Fill(outline, Down(ash.Lighter(0.15f), ash.Darker(0.1f)))
            .Cast(Many(10, _ => Leaf(-80, 0, 80, 0, 8, d.Near(0, 6)).Moved(d.Between(box.Left, box.Right), d.Between(box.Top + 30, box.Bottom))), 0.1f)
            .With(Grounds.Specks(d, box, 40, 2.2f), Orange.Exact.Alpha(0.6f));
        return land;
    }
}
