namespace Tavorin.Pictures;

/// <summary>Beds built inside a glasshouse.</summary>
internal static class HothouseBeds
{
    /// <summary>A brick-walled bed of wet moss from <paramref name="top"/> to <paramref name="rim"/>, its wall down to <paramref name="foot"/>, with a dark pool in it.</summary>
    public static Region BogBed(this Scene scene, float top, float rim, float foot, float poolX, float poolWidth)
    {
        var (d, outline) = (scene.Dice, Box(-20, top, Scene.Width + 40, foot - top));
        var bed = scene.Land(Below(-20, top + 10, 260, top - 10, 520, top + 6, 780, top - 12, 1044, top + 8) & outline);
        var p = bed.Pen;
        var moss = Forest.Mix(Lime, 0.35f);
        p.Fill(outline, Down(moss.Lighter(0.1f), moss.Darker(0.15f)))
            .With(Many(70, _ => Puff(d.Between(-20, 1044), d.Between(top + 10, rim), d.Between(16, 36), d.Between(8, 14), 5, d)), moss.Lighter(0.25f).Alpha(0.7f))
            .With(Grounds.Specks(d, new(0, top + 20, Scene.Width, rim), 80, 3), Lime.Lighter(0.3f).Alpha(0.6f));
        var pool = Oval(poolX, (top + rim) / 2 + 20, poolWidth / 2, (rim - top) * 0.26f);
        p.Fill(pool.Moved(0, -6), Bark.Darker(0.2f)).With(pool, Down(Teal.Darker(0.45f), Navy.Mix(Teal, 0.4f))).Lines(Many(3, i => Oval(poolX + i * 30 - 30, (top + rim) / 2 + 24 + i * 6, 24 - i * 5, 5)), White.Alpha(0.35f), 2);
        p.Brickwork(Box(-20, rim, Scene.Width + 40, foot - rim), Brick, 60);
        p.Fill(Box(-20, rim - 10, Scene.Width + 40, 22, 4), Straw.Darker(0.1f)).Shade(0.1f);
        return bed.Rows(top, rim);
    }

    /// <summary>A trestle table under a long cloth with a scalloped hem, its top at <paramref name="top"/> and its skirt down to <paramref name="foot"/>.</summary>
    public static Region ShowTable(this Scene scene, float left, float right, float top, float foot, Colour dye)
    {
        var table = scene.Land(Box(left, top - 16, right - left, foot - top + 16));
        var (p, w) = (table.Pen, right - left);
        var count = (int)(w / 60);
        p.Fill(Oval((left + right) / 2, foot + 6, w * 0.52f, 14), scene.Palette.Shadow.Exact.Alpha(0.2f));
        var skirt = Box(left, top, w, foot - top - 16) | Many(count, i => Circle(left + (i + 0.5f) * w / count, foot - 16, w / count / 2));
        p.Fill(skirt, Down(dye, dye.Darker(0.12f))).With(Many(count, i => Box(left + i * w / count + w / count * 0.45f, top, 6, foot - top)), dye.Darker(0.1f).Alpha(0.6f))
            .With(Box(left, top + 14, w, 18), Cream.Mix(dye, 0.3f)).Round();
        p.Fill(Box(left - 6, top - 16, w + 12, 30, 6), Cream.Mix(dye, 0.2f)).Shade(0.08f);
        return table.Columns(Math.Max(left + 10, 6), Math.Min(right - 10, Scene.Width - 6)).Rows(top - 14, top + 10);
    }
}
