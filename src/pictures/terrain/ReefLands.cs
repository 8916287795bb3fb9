namespace Tavorin.Pictures;

/// <summary>The kelp, the meadows and the ruins of the sea floor.</summary>
internal static class ReefLands
{
    /// <summary>The colour of far things under water, the deeper the bluer.</summary>
    public static Colour Murk(this Scene scene, float depth) =>
        scene.Palette.Shallows.Mix(scene.Palette.Deeps, 0.55f + depth * 0.4f).Darker(depth * 0.25f).Exact;

    /// <summary>A forest of kelp fading into the blue, from the floor at <paramref name="foot"/> up to the surface.</summary>
    public static void FarKelp(this Scene scene, float surface, float foot, float depth)
    {
        var (d, tint) = (scene.Dice, scene.Murk(depth));
        var forest = scene.Land(Box(0, surface, Scene.Width, Scene.Height - surface));
        var fronds = new List<Shape>();
        for (var x = d.Between(-20, 60); x < Scene.Width + 40; x += d.Between(120, 190))
        {
            var (lean, wave, top) = (d.Near(0, 40), d.Between(10, 22), surface + d.Between(-10, 60));
            var stalk = Curve(x, foot, x + lean * 0.3f + wave, float.Lerp(foot, top, 0.33f), x + lean * 0.6f - wave, float.Lerp(foot, top, 0.66f), x + lean, top);
            var stations = stalk.Stations(9);
            fronds.Add(stalk.Thick(8));
            for (var i = 1; i < stations.Length; i++)
            {
                var (sx, sy, heading) = stations[i];
                var tip = Polar(sx, sy, d.Between(70, 110), heading + (i % 2 * 2 - 1) * d.Between(30, 55));
                fronds.Add(Leaf(sx, sy, tip[0], tip[1], d.Between(14, 20), (i % 2 * 2 - 1) * 6));
            }
        }

        forest.Pen.Fill(Many(fronds.Count, i => fronds[i]), tint);
        forest.Pen.Fill(Many(9, i => Oval(i * 130 + d.Near(0, 30), surface + d.Between(8, 18), d.Between(50, 90), d.Between(7, 12))), tint.Alpha(0.7f));
        forest.Pen.Fill(Below(-40, foot - 20, 300, foot - 50, 700, foot - 30, 1060, foot - 60), tint);
    }

    /// <summary>Sand thick with ribbon grass, whose tufts grow taller towards the viewer.</summary>
    public static Region SeagrassBed(this Scene scene, Shape outline, float haze = 0)
    {
        var bed = scene.SandyBed(outline);
        var (d, box, palette) = (scene.Dice, bed.Bounds, scene.Palette);
        Colour[] greens = [0x6DBA5A, 0x8CC44E, 0x4EA86E, 0xA3C95A];
        const int Bands = 6;
        for (var band = 0; band < Bands; band++)
        {
            for (var tone = 0; tone < greens.Length; tone++)
            {
                var nearness = (band + tone / (float)greens.Length) / Bands;
                var colour = greens[tone].Mix(palette.Deeps, (1 - nearness) * 0.18f + haze).Darker(tone % 2 * 0.1f);
                var blades = Many(60, i =>
                {
                    var x = d.Between(-20, Scene.Width + 20);
                    var y = bed.Top(Math.Clamp(x, 0, Scene.Width - 1)) + 16 + (nearness + d.Between(0, 1f / Bands)) * (box.Bottom - bed.Top(Math.Clamp(x, 0, Scene.Width - 1)) - 30);
                    var (top, lean) = (float.Lerp(50, 150, nearness) * d.Between(0.6f, 1.2f), d.Near(0, 22));
                    return Leaf(x, y, x + lean, y - top, 4 + nearness * 4, lean * 0.3f) | Leaf(x + 7, y, x + 7 + lean * 1.6f, y - top * 0.75f, 4 + nearness * 3.5f, lean * 0.4f) | Leaf(x - 6, y, x - 6 - lean * 0.8f, y - top * 0.6f, 3.5f + nearness * 3, -lean * 0.2f);
                });
                bed.Pen.Fill(blades, Down(colour.Lighter(0.2f), colour));
            }
        }

        return bed;
    }

    /// <summary>The columns, arches and domes of a drowned city, as one shape fading into the blue.</summary>
    public static void FarRuins(this Scene scene, float foot, float height, float depth)
    {
        var (d, tint) = (scene.Dice, scene.Murk(depth));
        var ruins = scene.Land(Box(0, foot - height * 1.3f, Scene.Width, Scene.Height));
        var parts = new List<Shape>();
        for (var x = d.Between(-30, 20); x < Scene.Width + 40; x += d.Between(90, 170))
        {
            var tall = height * d.Between(0.45f, 1);
            parts.Add(d.Count(0, 3) switch
            {
                0 => Many(3, i => Box(x + i * 34, foot - tall * (i == 2 ? 0.6f : 1), 20, tall)) | Box(x - 8, foot - tall - 14, 80, 16),
                1 => Box(x, foot - tall, 110, tall) - Arch(x + 22, foot - tall * 0.7f, 66, tall * 0.8f),
                2 => Box(x, foot - tall * 0.6f, 120, tall * 0.6f) | Oval(x + 60, foot - tall * 0.6f, 58, tall * 0.42f) | Box(x + 56, foot - tall * 1.1f, 8, tall * 0.2f),
                _ => Poly(x, foot, x + 20, foot - tall, x + 38, foot - tall * 0.8f, x + 44, foot),
            });
        }

        ruins.Pen.Fill(Many(parts.Count, i => parts[i]) | Below(-40, foot, 500, foot + 10, 1060, foot), tint);
    }
}
