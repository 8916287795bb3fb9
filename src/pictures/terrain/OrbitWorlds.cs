namespace Tavorin.Pictures;

/// <summary>Great worlds seen whole or in part from orbit, as lands that things hang in front of.</summary>
internal static class OrbitWorlds
{
    /// <summary>A banded giant of gas with a storm spot, and a thin glow at its rim.</summary>
    public static Region GasGiant(this Scene scene, float x, float y, float radius, Colour tint)
    {
        var (globe, d) = (Circle(x, y, radius), scene.Dice);
        var world = scene.Land(globe);
        var p = world.Pen;
        p.Fill(Circle(x, y, radius + 18), tint.Lighter(0.4f).Exact.Alpha(0.25f));
        var bands = Many(7, i => Box(x - radius, y - radius + i * radius * 0.3f + d.Between(0, 30), radius * 2, radius * d.Between(0.08f, 0.16f)));
        p.Fill(globe, Down(tint.Lighter(0.3f), tint, tint.Darker(0.3f))).With(bands, tint.Mix(Cream, 0.45f).Alpha(0.7f))
            .With(Oval(x + radius * 0.3f, y + radius * 0.25f, radius * 0.2f, radius * 0.1f), Coral.Alpha(0.8f)).Lines(globe, White.Alpha(0.25f), 20).Shade(0.35f, 0.4f);
        return world;
    }

    /// <summary>A grey moon pocked with craters, big enough that only its upper part shows.</summary>
    public static Region MoonGlobe(this Scene scene, float x, float y, float radius)
    {
        var (globe, d) = (Circle(x, y, radius), scene.Dice);
        var world = scene.Land(globe);
        var rock = scene.Palette.Rock.Mix(Steel, 0.5f);
        var pits = Many(16, i => Oval(x + d.Between(-radius, radius) * 0.9f, y - radius * d.Between(0.1f, 0.95f), d.Between(20, 70), d.Between(10, 30)));
        world.Pen.Fill(Circle(x, y, radius + 14), White.Exact.Alpha(0.2f));
        world.Pen.Fill(globe, Down(rock.Lighter(0.35f), rock, rock.Darker(0.35f))).Lines(pits, rock.Darker(0.2f), 6).With(pits, rock.Darker(0.08f))
            .With(Many(6, i => Oval(x + d.Between(-radius, radius) * 0.7f, y - radius * d.Between(0.3f, 0.9f), d.Between(60, 120), d.Between(30, 50))), rock.Darker(0.12f).Alpha(0.5f)).Shade(0.3f);
        return world;
    }
}
