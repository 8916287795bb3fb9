namespace Tavorin.Pictures;

/// <summary>The lands of the wine country: hills combed with rows of vines, sunflower fields, and warm stone walls.</summary>
internal static class VineyardLands
{
    /// <summary>The warm, dusty earth between the vines.</summary>
    public static Colour VineEarth(this Scene scene) => scene.Palette.Grass.Mix(Wood, 0.4f).Mix(Gold, 0.15f);

    /// <summary>A hill whose vines run in rows along its crest, each row a line of leafy bumps, closer together the farther off.</summary>
    public static Region VineHill(this Scene scene, Shape outline, float haze = 0, float spacing = 44)
    {
        var hill = scene.Ground(outline, scene.VineEarth(), haze);
        var (p, d, box) = (hill.Pen, hill.Pen.Dice, hill.Bounds);
        var tops = Enumerable.Range(0, 140).Select(i => hill.Top(Math.Clamp(i * 8f - 20, 1, Scene.Width - 1))).ToArray();
        var (rows, shadows, lights) = (new List<Shape>(), new List<Shape>(), new List<Shape>());
        for (var (offset, row) = (spacing * 0.4f, 0); offset < box.Height + 20 && row < 40; row++)
        {
            var step = spacing * (0.55f + offset / Math.Max(400, box.Height));
            var r = step * 0.34f * (1 - haze * 0.3f);
            var bumps = Enumerable.Range(0, (int)(Scene.Width / (r * 1.5f)) + 3).Select(i =>
            {
                var x = -20 + i * r * 1.5f;
                var y = tops[Math.Clamp((int)((x + 20) / 8), 0, tops.Length - 1)] + offset + d.Near(0, r * 0.12f);
                return (X: x, Y: y, R: r * d.Near(1, 0.1f));
            }).ToList();
            var leaves = Circles(bumps);
            rows.Add(leaves);
            shadows.Add(leaves.Moved(r * 0.3f, r * 0.55f));

            // The lit side of each bump, a circle within it towards the light: cutting whole rows to shape would take seconds.
            lights.Add(Circles([.. bumps.Select(bump => (bump.X - bump.R * 0.125f, bump.Y - bump.R * 0.175f, bump.R * 0.78f))]));
            offset += step;
        }

        var leaf = Vintage.VineLeaf.Mix(scene.Palette.Grass, 0.35f);
        p.Fill(outline, White.Alpha(0))
            .With(Many(shadows.Count, i => shadows[i]), scene.Palette.Shadow.Exact.Alpha(0.28f * (1 - haze)))
            .With(Many(rows.Count, i => rows[i]), leaf.Darker(0.12f))
            .With(Many(lights.Count, i => lights[i]), leaf.Lighter(0.18f));
        return hill;
    }

    /// <summary>A field whose vine rows run straight down towards the viewer from a point beyond its upper edge.</summary>
    public static Region VineField(this Scene scene, Shape outline, float vanishX, int rays = 13, float haze = 0)
    {
        var field = scene.Ground(outline, scene.VineEarth(), haze);
        var (p, d, box) = (field.Pen, field.Pen.Dice, field.Bounds);
        var vanishY = box.Top - 220;
        var (rows, shadows) = (new List<Shape>(), new List<Shape>());
        for (var i = 0; i < rays; i++)
        {
            var slope = (i - (rays - 1) / 2f) * 0.42f;
            var bumps = new List<Shape>();
            for (var y = box.Top; y < Scene.Height + 40;)
            {
                var depth = y - vanishY;
                var r = depth * 0.085f;
                bumps.Add(Circle(vanishX + slope * depth + d.Near(0, r * 0.1f), y, r * d.Near(1, 0.08f)));
                y += r * 0.9f;
            }

            var row = Many(bumps.Count, k => bumps[k]);
            rows.Add(row);
            shadows.Add(row.Moved(10, 10));
        }

        var leaf = Vintage.VineLeaf.Mix(scene.Palette.Grass, 0.3f);
        p.Fill(outline, White.Alpha(0))
            .With(Many(shadows.Count, i => shadows[i]), scene.Palette.Shadow.Exact.Alpha(0.3f))
            .With(Many(rows.Count, i => rows[i]), leaf.Darker(0.1f))
            .With(Many(rows.Count, i => rows[i].Moved(-6, -8) & rows[i]), leaf.Lighter(0.15f));
        return field;
    }

    /// <summary>A field of sunflowers in rows along its crest, their gold faces packed closer the farther off.</summary>
    public static Region SunflowerField(this Scene scene, Shape outline, float haze = 0)
    {
        var field = scene.Ground(outline, scene.Palette.Grass.Mix(Green, 0.3f), haze);
        var (p, d, box) = (field.Pen, field.Pen.Dice, field.Bounds);
        var tops = Enumerable.Range(0, 140).Select(i => field.Top(Math.Clamp(i * 8f - 20, 1, Scene.Width - 1))).ToArray();
        var (petals, hearts, leaves) = (new List<Shape>(), new List<Shape>(), new List<Shape>());
        for (var (offset, row) = (10f, 0); offset < box.Height + 20 && row < 30; row++)
        {
            var r = 8 + offset * 0.09f;
            for (var x = -20 + row % 2 * r; x < Scene.Width + 20; x += r * 2.3f)
            {
                var y = tops[Math.Clamp((int)((x + 20) / 8), 0, tops.Length - 1)] + offset + d.Near(0, r * 0.2f);
                petals.Add(Star(x, y, r, r * 0.6f, 12));
                hearts.Add(Circle(x + r * 0.1f, y, r * 0.42f));
                leaves.Add(Leaf(x, y + r * 0.9f, x + r * 1.3f, y + r * 0.6f, r * 0.4f) | Leaf(x, y + r * 1.1f, x - r * 1.2f, y + r * 1.2f, r * 0.4f));
            }

            offset += r * 1.6f;
        }

        p.Fill(outline, White.Alpha(0))
            .With(Many(leaves.Count, i => leaves[i]), Green.Darker(0.15f))
            .With(Many(petals.Count, i => petals[i]), Gold.Mix(Lemon, 0.3f))
            .With(Many(hearts.Count, i => hearts[i]), Bark.Darker(0.1f));
        return field;
    }

    /// <summary>A wall of honey stone from edge to edge, in courses of blocks, with a round-arched gateway that shows what lies beyond.</summary>
    public static Region StoneCourtyard(this Scene scene, float top, float foot, float gateX, float gateWidth, Colour stone)
    {
        var gate = Arch(gateX - gateWidth / 2, top + 70, gateWidth, foot - top);
        var outline = Box(-20, top, Scene.Width + 40, foot - top + 40) - gate;
        var wall = scene.Land(outline);
        var (p, d) = (wall.Pen, scene.Dice);
        var courses = Many(30, i => Many(9, k => Box(-40 + k * 130 + i % 2 * 65 + d.Near(0, 8), top + i * 34, 124, 30, 5)));
        p.Fill(outline, stone.Darker(0.25f)).With(courses, Down(stone.Lighter(0.1f), stone.Darker(0.05f)))
            .With(Many(20, _ => Oval(d.Between(0, Scene.Width), d.Between(top, foot), d.Between(20, 60), d.Between(6, 12))), stone.Darker(0.3f).Alpha(0.15f));
        p.Stroke(gate, stone.Lighter(0.2f), 26);
        p.Fill(Box(-20, top - 20, Scene.Width + 40, 28, 6), Vintage.Tile).Shade(0.2f);
        return wall;
    }
}
