/*
 * Paints starry space, a planet's limb, cratered ground and banks of smoke, with the scene's dice
 * varying their details. The methods do not call one another, so a caller layers them itself, from
 * the farthest to the nearest. HomeWorld gives no region back; the others return theirs for
 * further use.
 */
namespace Tavorin.Pictures;

/// <summary>Space, and the worlds in it.</summary>
internal static class Cosmos
{
    /// <summary>Stars and a river of glowing gas.</summary>
    public static Region Space(this Scene scene)
    {
        var (palette, d) = (scene.Palette, scene.Dice);
        var space = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = space.Pen;
        p.Fill(space.Land.Outline, Down(palette.Zenith.Exact, palette.Sky.Exact, palette.Sky.Mix(palette.Glow, 0.6f).Exact));
        var (from, to) = (d.Between(700, 1000), d.Between(100, 360));
        // The gas falls or climbs between two random heights as x runs from -30 to 1050. Girth
        // shrinks through 1, 0.68 and 0.36, and the faint layers add up where they overlap, so the
        // river is brightest along its middle, where the last layer uses the cloud colour.
        for (var layer = 0; layer < 3; layer++)
        {
            var girth = 1 - layer * 0.32f;
            p.Fill(Many(9, i => Puff(i * 135 - 30, d.Near(float.Lerp(from, to, i / 8f), 60), d.Between(150, 230) * girth, d.Between(150, 300) * girth, 9, d)), (layer == 2 ? palette.Cloud : palette.Glow).Exact.Alpha(0.13f));
        }

        p.Glow(d.Between(300, 700), (from + to) / 2, 420, palette.Cloud, 0.3f);
        p.Stars(Scene.Height);
        return space;
    }

    /// <summary>The curve of a blue world, from low orbit.</summary>
    public static void HomeWorld(this Scene scene, float x, float top, float radius)
    {
        var (globe, d) = (Circle(x, top + radius, radius), scene.Dice);
        var p = scene.Land(globe).Pen;
        // The halo reaches 7, 28 and 63 beyond the rim while its opacity falls through 0.42, 0.21
        // and 0.14. The globe must be painted afterwards, since these are full discs that would
        // otherwise tint it.
        for (var i = 1; i <= 3; i++)
        {
            p.Fill(Circle(x, top + radius, radius + i * i * 7), Azure.Lighter(0.2f).Exact.Alpha(0.42f / i));
        }

        // Each land is shaped at the origin, moved up to 80 or 270 inside the rim, then turned by
        // -39 to 39 degrees and only then moved to the globe's centre. Turning before that last
        // move swings it around the globe, so it follows the curve.
        var lands = Many(7, i => Blob([.. Enumerable.Range(0, 14).SelectMany(j => Polar(0, 0, d.Between(60, 150), j * 360f / 14))]).Scaled(1.1f, 0.55f).Moved(0, i % 2 * 190 + 80 - radius).Turned(i * 13 - 39)).Moved(x, top + radius);
        var clouds = Many(11, i => Puff(0, 0, d.Between(50, 90), 17, 11, d).Moved(0, 40 + i % 3 * 120 - radius).Turned(i * 7 - 36)).Moved(x, top + radius);
        p.Fill(globe, Down(Azure.Mix(Blue, 0.4f), Navy, Ink)).Lines(lands, Mint.Alpha(0.5f), 22).With(lands, Down(Lime, Green, Forest))
            .Cast(clouds.Moved(6, 9), 0.1f).With(clouds, White.Alpha(0.85f)).Lines(globe, White.Alpha(0.3f), 26);
    }

    /// <summary>Dusty ground pocked with craters.</summary>
    public static Region Craters(this Scene scene, Shape outline, Colour dust, float haze = 0)
    {
        var ground = scene.Ground(outline, dust, haze);
        var d = scene.Dice;
        for (var i = 0; i < 7; i++)
        {
            // Craters shrink as haze grows and vanish at 1. They are spaced about 148 apart, in
            // three repeating rows 50, 114 and 178 below the ground's top at that x.
            var (x, radius) = (d.Near(70 + i * 148, 30), d.Between(30, 74) * (1 - haze));
            var y = ground.Top(x) + 50 + i % 3 * 64;
            ground.Pen.Fill(Oval(x, y, radius * 1.22f, radius * 0.38f), dust.Lighter(0.25f));
            // The paler floor is shifted right and down, which leaves a dark crescent at the upper
            // left that reads as the shaded wall.
            ground.Pen.Fill(Oval(x, y - 2, radius, radius * 0.27f), dust.Darker(0.42f)).With(Oval(x + radius * 0.2f, y + radius * 0.12f, radius, radius * 0.24f), dust.Darker(0.2f));
        }

        return ground;
    }

    /// <summary>A bank of billowing smoke or cloud, highest at the edges of the canvas.</summary>
    public static Region Billows(this Scene scene, float top, float rise, Colour colour)
    {
        var d = scene.Dice;
        // The lift follows the square of the distance from the middle: with rise 200 the end puffs
        // go up 200, the third about 62 and the middle pair about 2. The shape joined on below
        // follows a similar curve and closes the gaps beneath the circles.
        Shape[] puffs = [.. Enumerable.Range(0, 10).Select(i => Circle(i * 114, top + 90 - MathF.Pow(Math.Abs(i - 4.5f) / 4.5f, 2) * rise, d.Between(76, 112)))];
        var bank = scene.Land(Many(puffs.Length, i => puffs[i]) | Below(-40, top + 90 - rise, 512, top + 100, 1060, top + 90 - rise));
        // The same outline is laid again 12 right and 20 down in the main colour, so the pale
        // first coat shows as a lit rim.
        bank.Pen.Fill(bank.Land.Outline, colour.Lighter(0.5f).Exact).With(bank.Land.Outline.Moved(12, 20), Down(colour.Exact, colour.Mix(scene.Palette.Glow, 0.6f).Exact));
        return bank;
    }
}
