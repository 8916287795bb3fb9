namespace Tavorin.Pictures;

/// <summary>Growth seen from close by and low down: reeds, grass and hanging boughs.</summary>
internal static class Thickets
{
    /// <summary>A wall of tall blades that rise from a height, lowest in the middle so that they frame what stands there.</summary>
    public static Region Blades(this Scene scene, float foot, float height, float haze, bool rushes = false)
    {
        var bed = scene.Land(Box(0, foot - 20, Scene.Width, Scene.Height - foot + 20), haze);
        var (p, d, green) = (bed.Pen, bed.Pen.Dice, scene.Palette.Grass.Mix(Forest, 0.55f));
        for (var i = rushes ? 12 : 0; i > 0; i--)
        {
            var x = d.Near(i * 88 - 50, 30);
            var tall = Tall(x) * 1.05f;
            using var lean = p.At(x, foot, d.Near(0, 7));
            p.Stroke(Line(0, 0, 0, -tall - 24), green, 5);
            p.Fill(Box(-height / 50, -tall, height / 25, height / 6, height / 50), Bark.Mix(Brick, 0.3f));
        }

        foreach (var tone in new[] { green.Darker(0.2f), green, green.Mix(Lime, 0.3f) })
        {
            p.Fill(Many(26, i => Blade(d.Near(i * 41, 20))), Down(tone.Lighter(0.2f), tone, tone.Darker(0.25f)));
        }

        return bed;

        float Tall(float x) => height * (0.35f + Math.Abs(x - 512) / 780) * d.Between(0.6f, 1);
        Shape Blade(float x) => Leaf(x, foot + 90, d.Near(x, 70), foot - Tall(x), 14 + height / 30, d.Near(0, 18));
    }

    /// <summary>Willow withies that hang from the top of the canvas, longest at its edges.</summary>
    public static void Withies(this Scene scene, float left, float right)
    {
        var p = scene.Front().Pen;
        var d = p.Dice;
        for (var layer = 0; layer < 2; layer++)
        {
            for (var x = layer * 22f; x < Scene.Width; x += d.Between(36, 54))
            {
                var edge = (x - 512) / 512;
                var length = 50 + edge * edge * (edge < 0 ? left : right) * d.Between(0.6f, 1);
                var green = p.Foliage().Darker(0.3f - layer * 0.3f);
                using var strand = p.At(x, -10, d.Near(0, 3));
                p.Fill(Many((int)length / 12, i => Leaf(0, i * 12, (i % 2 * 2 - 1) * d.Between(12, 24), i * 12 + 48, 13)), Down(green.Darker(0.15f), green.Lighter(0.25f)));
            }
        }
    }

    /// <summary>Slanting shafts of light and soft motes, between two heights.</summary>
    public static void Shafts(this Pen p, float top, float bottom, Colour light)
    {
        var (d, slant) = (p.Dice, (bottom - top) * 0.35f);
        for (var x = -80f; x < 800; x += d.Between(140, 230))
        {
            var wide = d.Between(30, 90);
            p.Fill(Poly(x, top, x + wide, top, x + slant + wide * 2, bottom, x + slant, bottom), Down(light.Exact.Alpha(0.24f), light.Exact.Alpha(0)));
        }

        p.Fill(Many(22, _ => Circle(d.Between(0, Scene.Width), d.Between(top + 30, bottom), d.Between(4, 20))), light.Exact.Alpha(0.13f));
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Many(26, _ => Circle(d.Between(0, Scene.Width), d.Between(top + 30, bottom), d.Between(2, 5))), light.Exact.Alpha(0.9f));
        }
    }
}
