namespace Tavorin.Pictures;

/// <summary>Tilled and sown ground.</summary>
internal static class Farmland
{
    /// <summary>A field whose furrows run together far beyond its upper edge.</summary>
    public static Region Furrows(this Scene scene, Shape outline, Colour crop, float haze = 0)
    {
        var field = scene.Ground(outline, crop, haze);
        var (x, y, width) = (scene.Dice.Between(200, 820), field.Bounds.Top - 170, 4 + (1 - haze) * 4);
        field.Pen.Fill(outline, White.Alpha(0))
            .With(Many(23, i => Poly(x, y, x + width * 13, y + 1500, x - width * 13, y + 1500).Turned((i - 11) * 7.6f * (1 + (11 - Math.Abs(i - 11)) * 0.06f), x, y)), crop.Darker(0.45f).Alpha(0.22f));
        return field;
    }

    /// <summary>Two distant hills under different crops, with a hedgerow tree here and there. Returns the nearer.</summary>
    public static Region Patchwork(this Scene scene, float horizon)
    {
        var crops = scene.Dice.Shuffled(Gold, Lime, Lemon, Green);
        var far = scene.Furrows(scene.Slope(horizon + 10, horizon - 90), crops[0], 0.4f);
        var near = scene.Furrows(scene.Slope(horizon + 10, horizon + 90), crops[1], 0.22f);
        far.Columns(620, 1020).Row(80, 34, 14, new Tree(), new Cypress(), new Cottage());
        return near;
    }
}
