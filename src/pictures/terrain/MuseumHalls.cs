namespace Tavorin.Pictures;

/// <summary>The halls of a museum: painted walls between pilasters, cornices, and polished floors.</summary>
internal static class MuseumHalls
{
    /// <summary>A painted wall that fills the canvas, a cornice along its top and stone pilasters where asked.</summary>
    public static Region GalleryWall(this Scene scene, Colour paint, Colour stone, params float[] pilasters)
    {
        var wall = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = wall.Pen;
        p.Fill(wall.Land.Outline, Down(paint.Lighter(0.14f), paint.Darker(0.2f)));
        p.Glow(scene.SunX, 320, 760, scene.Palette.Sun, 0.25f);
        foreach (var x in pilasters)
        {
            p.Fill(Box(x - 44, 90, 88, Scene.Height), Across(stone.Lighter(0.2f), stone, stone.Darker(0.18f)))
                .With(Many(3, i => Box(x - 28 + i * 22, 150, 12, Scene.Height)), stone.Darker(0.12f))
                .With(Box(x - 44, 90, 88, 16), stone.Darker(0.2f));
            p.Fill(Box(x - 58, 76, 116, 40, 6), stone.Lighter(0.25f)).Shade(0.3f);
        }

        p.Fill(Box(0, 0, Scene.Width, 76), stone.Lighter(0.1f)).With(Box(0, 62, Scene.Width, 16), stone.Darker(0.22f))
            .With(Many(26, i => Box(i * 40 + 8, 26, 22, 24, 3)), stone.Darker(0.1f));
        return wall;
    }

    /// <summary>A round-headed window in the wall with the sky beyond; the region is its sill.</summary>
    public static Region HallWindow(this Scene scene, float left, float top, float width, float height, Colour stone)
    {
        var surround = Arch(left - 26, top - 26, width + 52, height + 40);
        scene.Land(surround).Pen.Fill(surround, Down(stone.Lighter(0.3f), stone.Darker(0.05f))).Lines(surround, stone.Darker(0.3f), 6);
        return scene.Casement(Arch(left, top, width, height), 3, 3, sill: false);
    }

    /// <summary>Polished marble squares running away from the viewer, with the sheen of the windows on them.</summary>
    public static Region MarbleFloor(this Scene scene, float top, Colour light, Colour dark)
    {
        var floor = scene.Land(Box(0, top, Scene.Width, Scene.Height - top));
        var vanish = top - 700;
        var face = floor.Pen.Fill(floor.Land.Outline, Down(light.Darker(0.12f), light.Lighter(0.05f)));
        var (y, row) = (top, 0);
        var tiles = new List<Shape>();
        while (y < Scene.Height)
        {
            var tall = 34 + row * 18f;
            for (var i = -12; i < 12; i++)
            {
                if ((i + row) % 2 == 0)
                {
                    tiles.Add(Poly(X(i, y), y, X(i + 1, y), y, X(i + 1, y + tall), y + tall, X(i, y + tall), y + tall));
                }
            }

            (y, row) = (y + tall, row + 1);
        }

        face.With(Many([.. tiles]), dark.Alpha(0.85f))
            .With(Poly(260, top, 420, top, 520, Scene.Height, 200, Scene.Height), White.Alpha(0.12f))
            .With(Box(0, top, Scene.Width, 16), dark.Darker(0.3f))
            .With(Box(0, top + 16, Scene.Width, 120), Down(scene.Palette.Shadow.Exact.Alpha(0.25f), scene.Palette.Shadow.Exact.Alpha(0)));
        return floor;

        float X(float column, float at) => Scene.Width / 2 + column * 110 * (at - vanish) / (top - vanish);
    }

    /// <summary>Broad steps of pale stone across the canvas, each a land to stand things on, from the top one down.</summary>
    public static Region[] Steps(this Scene scene, float top, int count, float rise, Colour stone)
    {
        var steps = new Region[count];
        for (var i = 0; i < count; i++)
        {
            var y = top + i * rise;
            var inset = (count - i) * 24f;
            var step = scene.Land(Box(inset - 60, y, Scene.Width - inset * 2 + 120, Scene.Height - y + 40));
            step.Pen.Fill(step.Land.Outline, Down(stone.Lighter(0.2f), stone.Darker(0.1f)))
                .With(Box(inset - 60, y, Scene.Width - inset * 2 + 120, 10), stone.Lighter(0.45f))
                .With(Box(inset - 60, y + rise * 0.55f, Scene.Width - inset * 2 + 120, rise * 0.45f + 2), stone.Darker(0.16f));
            steps[i] = step.Rows(y + 6, y + rise);
        }

        return steps;
    }
}
