namespace Tavorin.Pictures;

/// <summary>Inside a castle: halls of dressed stone, flagged floors, and caves beneath.</summary>
internal static class CastleHalls
{
    /// <summary>A wall of great stone blocks that fills the canvas, warmest towards the light.</summary>
    public static Region HallWall(this Scene scene, Colour stone)
    {
        var wall = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var (p, d) = (wall.Pen, scene.Dice);
        var face = p.Fill(wall.Land.Outline, Down(stone.Lighter(0.05f), stone.Darker(0.25f)));
        for (var row = 0; row < 24; row++)
        {
            for (var x = -d.Between(0, 90) - row % 2 * 45; x < Scene.Width; x += d.Between(84, 130))
            {
                face.With(Box(x + 3, row * 58 + 3, d.Between(70, 120), 52, 7), stone.Lighter(d.Between(-0.05f, 0.16f)).Alpha(d.Between(0.45f, 0.9f)));
            }
        }

        p.Glow(260, 320, 700, scene.Palette.Sun, 0.22f);
        return wall;
    }

    /// <summary>An arched window deep in a stone wall, its splay lit, with the country beyond.</summary>
    public static Region Lancet(this Scene scene, float left, float top, float width, float height, Colour stone)
    {
        var splay = Arch(left - 34, top - 34, width + 68, height + 50);
        scene.Land(splay).Pen.Fill(splay, Down(stone.Lighter(0.25f), stone.Darker(0.1f))).Lines(splay, stone.Darker(0.35f), 8);
        return scene.Casement(Arch(left, top, width, height), 2, 3);
    }

    /// <summary>Flagstones from a height to the foot of the canvas, in rows that widen towards the viewer.</summary>
    public static Region HallFloor(this Scene scene, float top, Colour stone)
    {
        var floor = scene.Land(Box(0, top, Scene.Width, Scene.Height - top));
        var (p, d) = (floor.Pen, scene.Dice);
        var face = p.Fill(floor.Land.Outline, Down(stone.Darker(0.3f), stone.Darker(0.15f)));
        var (y, row) = (top, 0);
        while (y < Scene.Height)
        {
            var tall = 26 + row * 14f;
            var wide = tall * 2.6f;
            for (var x = -d.Between(0, wide); x < Scene.Width; x += wide)
            {
                face.With(Box(x + 3, y + 3, wide - 6, tall - 6, 6), stone.Lighter(d.Between(-0.05f, 0.18f)));
            }

            (y, row) = (y + tall, row + 1);
        }

        face.With(Box(0, top, Scene.Width, 10), scene.Palette.Shadow.Exact.Alpha(0.25f));
        return floor;
    }

    /// <summary>A raised stone step, a dais, lying across the floor.</summary>
    public static Region Dais(this Scene scene, float left, float top, float width, float height, Colour stone, Colour carpet)
    {
        var dais = scene.Land(Box(left, top, width, height, 8));
        dais.Pen.Fill(dais.Land.Outline, stone.Lighter(0.1f)).With(Box(left, top, width, 12), stone.Lighter(0.35f)).With(Box(left, top + height - 14, width, 14), stone.Darker(0.2f))
            .With(Box(left + width / 2 - width * 0.16f, top, width * 0.32f, height), carpet).With(Box(left + width / 2 - width * 0.16f, top, 8, height) | Box(left + width / 2 + width * 0.16f - 8, top, 8, height), Gold);
        return dais;
    }

    /// <summary>A carpet running from the foot of the canvas towards a point, in perspective.</summary>
    public static void Runner(this Region floor, float x, float width, Colour carpet)
    {
        var top = floor.Bounds.Top;
        var shape = Poly(x - width / 2, top, x + width / 2, top, x + width * 1.2f, Scene.Height, x - width * 1.2f, Scene.Height);
        floor.Pen.Fill(shape, Down(carpet.Darker(0.1f), carpet)).Lines(Poly(x - width / 2 + 14, top, x + width / 2 - 14, top, x + width * 1.2f - 30, Scene.Height, x - width * 1.2f + 30, Scene.Height), Gold, 6);
    }

    /// <summary>The rock of a cave, all but a mouth that opens on the sky already laid behind it.</summary>
    public static Region CaveRock(this Scene scene, Shape mouth, Colour rock)
    {
        var cave = scene.Land(Box(0, 0, Scene.Width, Scene.Height) - mouth);
        var (p, d) = (cave.Pen, scene.Dice);
        p.Fill(cave.Land.Outline, Down(rock.Darker(0.35f), rock.Darker(0.55f)))
            .With(Many(16, _ => Blob(0, 0, 90, -20, 160, 10, 90, 40).Scaled(d.Between(0.8f, 2)).Moved(d.Between(-100, 1000), d.Between(0, 1100))), rock.Darker(0.2f).Alpha(0.5f))
            .With(Many(10, _ => Blob(0, 0, 60, -14, 110, 6, 60, 26).Scaled(d.Between(0.8f, 1.6f)).Moved(d.Between(-60, 1000), d.Between(0, 1100))), rock.Lighter(0.1f).Alpha(0.35f))
            .Lines(mouth, rock.Lighter(0.25f), 18).Lines(mouth.Moved(10, 12), rock.Darker(0.6f).Alpha(0.6f), 14);
        p.Glow(mouth.Bounds.MidX, mouth.Bounds.Bottom, 500, scene.Palette.Sun, 0.3f);
        return cave;
    }

    /// <summary>Teeth of rock hanging from the top of the canvas, in front of everything.</summary>
    public static void Stalactites(this Region front, Colour rock)
    {
        var d = front.Scene.Dice;
        var teeth = Many(14, i => Leaf(i * 80 - 20 + d.Near(0, 20), -10, i * 80 - 20 + d.Near(0, 10), d.Between(60, i % 3 == 0 ? 220 : 130), d.Between(24, 40)));
        front.Pen.Fill(teeth | Box(-20, -20, Scene.Width + 40, 50), Down(rock.Darker(0.2f), rock.Lighter(0.1f))).Shade(0.25f).Shine(0.08f, 0.4f);
    }
}

