/*
 * Paints tulip fields and canals onto a scene. BulbRows draws wedges that meet at a point on the
 * horizon and places blooms through the same projection, while BulbBeds lays slanting bands whose
 * edges come from a power curve. Both shuffle the first six tulip colours and repeat them in turn.
 * Cut paints the banks before the water.
 */
namespace Tavorin.Pictures;

/// <summary>Flat fields of bulbs, and the banks of their canals.</summary>
internal static class Polders
{
    /// <summary>Rows of tulips that fan out from a point of the horizon, within an outline.</summary>
    public static Region BulbRows(this Scene scene, Shape outline, float x, float horizon)
    {
        const float Pitch = 230;
        var (field, d, depth) = (scene.Land(outline), scene.Dice, Scene.Height - horizon);
        var (colours, head) = (d.Shuffled<Colour>(Tulip.Colours.Take(6)), Svg("M-8-14L-4-9L0-16L4-9L8-14C12 6-12 6-8-14Z"));
        var ground = field.Pen.Fill(outline, Down(Green, Forest.Darker(0.1f)));
        for (var row = -14; row < 14; row++)
        {
            var (colour, left) = (colours[(row + 14) % colours.Length], row * Pitch);
            ground.With(Poly(x, horizon, x + left + Pitch * 0.8f, Scene.Height, x + left, Scene.Height), Down(colour.Lighter(0.15f), colour.Darker(0.06f), colour.Darker(0.3f)));
            // Thirty ranks of five blooms; i / 5 is whole-number division. Without jitter rank 0
            // has nearness 1.02, just past the bottom edge, and rank 10 has 1 / 1.78 = 0.56. The
            // array keeps each bloom's rolled place for both its size and its position.
            SKPoint[] blooms = [.. Enumerable.Range(0, 150).Select(i => Place(left + Pitch * (i % 5 + d.Near(0.1f, 0.3f)) * 0.19f, 1 / (0.98f + (i / 5 + d.Near(0, 0.3f)) * (0.05f + i / 5 * 0.003f))))
                .Where(at => at.X is > -10 and < Scene.Width + 10 && at.Y > field.Bounds.Top)];
            ground.With(Many(blooms.Length, i => head.Scaled((blooms[i].Y - horizon) / depth * 1.6f).Moved(blooms[i].X, blooms[i].Y)), colour.Lighter(0.2f));
        }

        return field;

        // Nearness 1 is the picture's bottom edge and 0 the vanishing point, so 230 across at
        // nearness 0.5 lands 115 from x, halfway down.
        SKPoint Place(float across, float nearness) => new(x + across * nearness, horizon + depth * nearness);
    }

    /// <summary>Beds of tulips that lie across the picture, wider as they come nearer.</summary>
    public static Region BulbBeds(this Scene scene, float top, float bottom, int beds)
    {
        var (field, d) = (scene.Land(Box(0, top, Scene.Width, bottom - top)), scene.Dice);
        var (colours, tilt) = (d.Shuffled<Colour>(Tulip.Colours.Take(6)), d.Between(0.1f, 0.25f));
        var ground = field.Pen.Fill(field.Land.Outline, Green.Darker(0.1f));
        for (var i = 0; i < beds; i++)
        {
            var (y, size, colour) = (Y(i), Y(i + 1) - Y(i), colours[i % colours.Length]);
            // The slant grows from nothing at the top, and narrow far beds get more, smaller
            // blooms.
            var (rise, count) = ((y - top) * tilt, (int)(Scene.Width / size * 4));
            ground.With(Poly(0, y, Scene.Width, y + rise, Scene.Width, y + rise + size * 0.8f, 0, y + size * 0.8f), Down(colour, colour.Darker(0.15f)))
                .With(Many(count, j => Oval(j * Scene.Width / count, y + rise * j / count + size * d.Between(0, 0.6f), size * 0.1f, size * 0.13f)), colour.Lighter(0.25f));
        }

        return field;

        // With top 600, bottom 1000 and 4 beds, the edges at 0, 2 and 4 are about 612, 756 and
        // exactly 1000, so the last bed ends at the bottom.
        float Y(int bed) => top + (bottom - top) * MathF.Pow((bed + 0.5f) / (beds + 0.5f), 1.6f);
    }

    /// <summary>A canal between grassy banks.</summary>
    public static Region Cut(this Scene scene, Shape outline)
    {
        // The bank is stroked along the outline first, so the water laid next covers its inner
        // side.
        scene.Front().Pen.Stroke(outline, scene.Palette.Grass, 30).Lines(outline.Moved(0, -3), scene.Palette.Grass.Darker(0.45f), 10);
        return scene.Water(outline);
    }
}
