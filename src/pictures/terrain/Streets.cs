/*
 * Paints town ground, a distant skyline, a balustrade and an arched wall, each as one land that is
 * returned whole. Setts, houses, balusters and arches are laid out by arithmetic on an index or a
 * running x, with dice for the uneven ones. The paint depends on its order, as rails and copings
 * cover what lies beneath them.
 */
namespace Tavorin.Pictures;

/// <summary>The ground of towns, and towns seen from afar.</summary>
internal static class Streets
{
    /// <summary>Rounded setts that grow towards the viewer.</summary>
    public static Region Cobbled(this Scene scene, Shape outline, Colour stone)
    {
        var street = scene.Land(outline);
        var (d, box) = (street.Pen.Dice, street.Bounds);
        List<Shape> setts = [];
        // y moves by the old size before size grows: rows start at 4 and 13.6 below the top, with
        // sizes 8 and 8.7.
        for (float y = box.Top + 4, size = 8; y < box.Bottom; y += size * 1.2f, size += 0.7f)
        {
            for (var x = -d.Between(0, 50); x < Scene.Width; x += size * 3)
            {
                setts.Add(Box(x, y + d.Near(0, 1), size * 2.75f, size, size * 0.45f));
            }
        }

        // Light setts come from the front of the shuffled list and dark ones from its back. A
        // third and a quarter cannot overlap, so 120 setts give 40 light, 30 dark and 50 plain.
        var mixed = d.Shuffled<Shape>(setts);
        street.Pen.Fill(outline, Down(stone.Lighter(0.35f), stone, stone.Darker(0.22f)))
            .With(Many(mixed.Length / 3, i => mixed[i]), Cream.Alpha(0.2f))
            .With(Many(mixed.Length / 4, i => mixed[^(i + 1)]), stone.Darker(0.5f).Alpha(0.16f));
        return street;
    }

    /// <summary>The gables and spires of a far town, as one hazy shape that stands on <paramref name="foot"/>.</summary>
    public static Region FarRoofs(this Scene scene, float foot, float height, float haze)
    {
        var d = scene.Dice;
        // ToArray fixes the rolls, because walls, roofs and windows read the same heights; left
        // lazy, each pass would roll new ones.
        var tops = Enumerable.Range(0, 16).Select(_ => foot - height * d.Between(0.4f, 0.8f)).ToArray();
        var walls = Many(tops.Length, i => Box(i * 66 - 10, tops[i], 67, foot - tops[i] + 40));
        var town = scene.Land(walls, haze);
        town.Pen.Fill(walls, Down(Peach, Plum.Lighter(0.3f))).Cast(Many(tops.Length, i => Box(i * 66 + 40, 0, 17, foot + 40)), 0.25f);
        town.Pen.Fill(Many(tops.Length, i => Poly(i * 66 - 15, tops[i] + 1, i * 66 + 23, tops[i] - (i % 5 == 2 ? height * 0.5f : d.Between(26, 50)), i * 66 + 62, tops[i] + 1)), Brick);
        // i / 4 is the house, i % 2 the column and i / 2 % 2 the row: i = 7 is the lower right
        // window of the second house.
        town.Pen.Glazing(Many(tops.Length * 4, i => Box(i / 4 * 66 + 2 + i % 2 * 20, tops[i / 4] + 14 + i / 2 % 2 * 30, 8, 13)));
        return town;
    }

    /// <summary>A stone balustrade across the picture, whose rail is at <paramref name="top"/>.</summary>
    public static Region Balustrade(this Scene scene, float top, float height, Colour stone)
    {
        var rail = scene.Land(Box(0, top, Scene.Width, height));
        var baluster = Svg("M-11 0H11V8L6 14C6 36 26 62 8 84L13 92V100H-13V92L-8 84C-26 62-6 36-6 14L-11 8Z").Scaled(height / 100);
        for (var x = 20f; x < Scene.Width + 20; x += height * 0.5f)
        {
            rail.Pen.Fill(baluster.Moved(x, top), Across(stone.Lighter(0.4f), stone, stone.Darker(0.3f)));
        }

        rail.Pen.Fill(Box(0, top, Scene.Width, 20), stone.Lighter(0.45f)).Cast(Box(0, top + 13, Scene.Width, 7));
        rail.Pen.Fill(Box(0, top + height - 12, Scene.Width, 16), stone);
        return rail;
    }

    /// <summary>A wall from edge to edge, pierced by round arches: a bridge or a viaduct. Things stand on its deck.</summary>
    public static Region Arches(this Scene scene, float deck, float foot, int count, Colour stone, float haze = 0)
    {
        var (d, span) = (scene.Dice, Scene.Width / count);
        var (width, crown) = (span * 0.76f, deck + 62);
        var openings = Many(count, i => Arch(i * span + span * 0.12f, crown, width, foot - crown + span));
        var outline = Box(-4, deck, Scene.Width + 8, foot - deck) - openings;
        var wall = scene.Land(outline, haze);
        // Taking a copy moved right and down away from each opening leaves a sliver along its left
        // and top, which shows as the shaded thickness of the wall.
        wall.Pen.Fill((openings - openings.Moved(span * 0.09f, 5)) & Box(0, deck, Scene.Width, foot - deck), stone.Darker(0.45f));
        // Stones rolls afresh on each call, so the dark and light blocks differ. The fifteen
        // wedges of an arch are built above the origin, turned from -87.5 to 87.5 in steps of
        // 12.5, and only then moved to the arch's centre.
        wall.Pen.Fill(outline, Down(stone.Lighter(0.15f), stone.Darker(0.2f)))
            .With(Stones(), stone.Darker(0.3f).Alpha(0.3f)).With(Stones(), Cream.Alpha(0.22f))
            .With(Many(count * 15, i => Box(-span * 0.037f, -width / 2 - 20, span * 0.074f, 24, 2).Turned(i % 15 * 12.5f - 87.5f).Moved((i / 15 + 0.5f) * span, crown + width / 2)), stone.Lighter(0.5f))
            .With(Box(0, deck, Scene.Width, 14), stone.Lighter(0.55f)).Cast(Box(0, deck + 14, Scene.Width, 7))
            .With(Many(43, i => Box(i * 24, deck + 14, 11, 13)), stone.Lighter(0.4f));
        return wall;

        Shape Stones() => Many((int)(foot - deck) / 2, _ => Box(d.Count(-1, 68) * 15, deck + 30 + d.Count(0, (int)(foot - deck) / 15) * 15, 28, 12, 3));
    }
}
