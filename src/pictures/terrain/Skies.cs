namespace Tavorin.Pictures;

/// <summary>The sky, which is the first land of any scene out of doors.</summary>
internal static class Skies
{
    /// <summary>A sky with its sun, or its moon and stars. The region is the open air, well clear of the horizon.</summary>
    public static Region Sky(this Scene scene, float horizon, bool sun = true)
    {
        var (palette, d) = (scene.Palette, scene.Dice);
        var sky = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = sky.Pen;
        p.Fill(sky.Land.Outline, palette.Glow.Exact);
        p.Fill(Box(0, 0, Scene.Width, horizon), Down(palette.Zenith.Exact, palette.Sky.Exact, palette.Glow.Exact));

        scene.SunX = d.Between(190, 400);
        var sunY = horizon - 110 - (horizon - 250) * palette.SunHeight;
        if (sun)
        {
            p.Glow(scene.SunX, sunY, palette.IsDark ? 300 : 480, palette.Sun, palette.IsDark ? 0.3f : 0.6f);
            sky.Put(palette.IsDark ? new Moon() : new Sun(), scene.SunX, sunY, d.Between(130, 160) + (0.7f - palette.SunHeight) * 90);
        }

        for (var i = 0; i < 7; i++)
        {
            var (x, y, length) = (d.Between(-100, 900), horizon * d.Near(0.2f + i * 0.11f, 0.02f), d.Between(180, 380));
            p.Fill(Box(x, y, length, 14, 7) | Box(x + length * d.Between(0.2f, 0.5f), y + 13, length * 0.8f, 14, 7), palette.Cloud.Exact.Alpha(0.17f));
        }

        if (palette.IsDark || palette.SunHeight <= 0.1f)
        {
            p.Stars(horizon * (palette.IsDark ? 0.85f : 0.4f));
        }

        var bank = Many(13, i => Circle(i * 88 - 16, horizon - 10, 46 + d.Between(0, 34) + Math.Abs(i - 5) * 9));
        p.Fill(bank, Down(palette.Cloud.Exact.Alpha(0.55f), palette.Cloud.Exact.Alpha(0)));
        return sky.Rows(60, horizon - 190);
    }

    /// <summary>Stars from the top of the canvas down to a height; the brightest twinkle in the finished picture.</summary>
    public static void Stars(this Pen p, float bottom)
    {
        var d = p.Dice;
        p.Fill(Many((int)bottom / 5, _ => Circle(d.Between(0, Scene.Width), d.Between(0, bottom), d.Between(0.9f, 2.5f))), Cream.Exact.Alpha(0.58f));
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Many((int)bottom / 40, _ => Star(d.Between(20, Scene.Width - 20), d.Between(20, bottom), d.Between(7, 15), 2.4f, 4)), Cream.Exact);
        }
    }
}
