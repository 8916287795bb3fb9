/*
 * Paints the underwater world: the water itself, distant reefs, near rock and the sandy floor. The
 * water is laid down first as the backdrop, and the other methods add lands in front of it. They
 * all mix the palette's shallow and deep colours into their own, which ties them to the water
 * behind. The rock and the sand return their region so that more can be drawn or placed on them.
 */
namespace Tavorin.Pictures;

/// <summary>The world under water.</summary>
internal static class Seabeds
{
    /// <summary>Sunlit water from a rippling surface down to the foot of the canvas.</summary>
    public static void Underwater(this Scene scene, float surface = -20)
    {
        var (palette, d) = (scene.Palette, scene.Dice);
        // Nineteen points from x = -20 to 1060 alternate between the surface and 12 below it,
        // which makes the ripple.
        var outline = Below([.. Enumerable.Range(0, 19).SelectMany(i => new[] { i * 60f - 20, surface + i % 2 * 12 })]);
        var water = scene.Land(outline);
        var (light, sunX) = (palette.Sun.Exact, d.Between(300, 520));
        water.Pen.Fill(outline, Down(palette.Shallows.Exact, palette.Shallows.Mix(palette.Deeps, 0.62f).Exact, palette.Deeps.Exact, palette.Deeps.Darker(0.2f).Exact))
            .With(Oval(sunX, surface, 560, 460), Outward(light.Alpha(0.6f), light.Alpha(0.16f), light.Alpha(0)))
            .With(Many(7, i => Poly(-14, 0, 14, 0, d.Between(20, 80), 1150, -40, 1150).Moved(0, 260).Turned(d.Near(24 - i * 9, 3)).Moved(sunX, surface - 300)), Down(light.Alpha(0.3f), light.Alpha(0.1f), light.Alpha(0)))
            .With(Many(30, i => Leaf(-70, 0, 70, 0, 12 - i * 0.3f, d.Near(0, 5)).Moved(d.Between(0, Scene.Width), surface + 26 + i * 4.5f)), light.Alpha(0.25f))
            .With(Grounds.Specks(d, water.Bounds, 90, 2.2f), light.Alpha(0.3f));

        var fry = Svg("M12 0Q2-8-8-1L-14-5V5L-8 1Q2 8 12 0Z");
        var current = new Backbone(-20, surface + d.Between(500, 700), 300, surface + d.Between(300, 460), 700, surface + d.Between(440, 620), 1040, surface + d.Between(220, 400));
        // Each fish is shifted off the line first and then carried to its place along the current.
        // Dividing by 83, one less than the count, spreads the shoal from the very start of the
        // path to its end.
        water.Pen.Fill(Many(84, i => current.Carry(fry.Scaled(d.Near(1, 0.3f)).Moved(d.Near(0, 26), d.Near(0, 46)), i / 83f)), palette.Deeps.Exact.Alpha(0.28f));
        using (water.Pen.Finale(Movement.Twinkle))
        {
            water.Pen.Fill(Many(26, _ => Circle(d.Between(0, Scene.Width), d.Between(surface + 40, 1000), d.Between(2, 5))), light.Alpha(0.7f));
        }
    }

    /// <summary>The shadow of a distant reef, bristling with weed.</summary>
    public static void FarReef(this Scene scene, Shape outline, float depth)
    {
        var (reef, d) = (scene.Land(outline), scene.Dice);
        // At a depth of 0 the tint is 70 per cent of the way to the deep colour; at 1 it is that
        // colour, darkened by a quarter.
        var tint = scene.Palette.Shallows.Mix(scene.Palette.Deeps, 0.7f + depth * 0.3f).Darker(depth * 0.25f).Exact;
        var growth = Svg("M0 20V-40M0-14Q-26-20-28-56M0-24Q24-30 24-70M-24-36L-44-46M22-46L40-56M0-40L-6-78").Thick(10);
        var weed = Many(3, i => Leaf(0, 20, i * 26 - 26, -130 + i % 2 * -40, 16, i * 8 - 9));
        for (var x = d.Between(0, 40); x < Scene.Width; x += d.Between(50, 100))
        {
            // Growth is listed twice, so it has double the chance of the weed or the round knob.
            // Pieces are scaled about their own origin before the move, then sunk 6 below the
            // reef's top so that none floats.
            reef.Pen.Fill(d.Pick(growth, weed, growth, Circle(0, 4, 40)).Scaled(d.Between(0.6f, 1.15f)).Moved(x, reef.Top(x) + 6), tint);
        }

        // The reef is filled last in the same tint, which hides the roots of the weed.
        reef.Pen.Fill(outline, tint);
    }

    /// <summary>Knobbly rock, crusted with living colour.</summary>
    public static Region ReefRock(this Scene scene, Shape outline, float dark = 0)
    {
        var (rock, d, stone) = (scene.Land(outline), scene.Dice, scene.Palette.Rock.Darker(dark));
        var box = rock.Bounds;
        // Lumps go by area, with twice as many specks of each colour: 900 by 500 gives 50 lumps
        // and 100 specks. A box under 9000 in area gets none.
        var count = (int)(box.Width * box.Height / 9000);
        var lumps = Many(count, _ => Oval(d.Between(box.Left, box.Right), d.Between(box.Top, box.Bottom), d.Between(34, 80), d.Between(20, 38)));
        // The stone is laid 6 right and 14 down over a water-tinted copy, whose upper edge stays
        // visible as a rim. The shadow of the lumps goes in before the lumps, so it shows only at
        // their lower right.
        rock.Pen.Fill(outline, stone.Mix(scene.Palette.Shallows, 0.45f)).With(outline.Moved(6, 14), Down(stone, stone.Darker(0.4f)))
            .Cast(lumps.Moved(5, 12), 0.22f).With(lumps, stone.Lighter(0.12f).Alpha(0.45f))
            .With(Grounds.Specks(d, box, count * 2, 4), Pink.Alpha(0.5f)).With(Grounds.Specks(d, box, count * 2, 3), Mint.Alpha(0.45f));
        return rock;
    }

    /// <summary>Rippled sand that fades into the water behind.</summary>
    public static Region SandyBed(this Scene scene, Shape outline)
    {
        var (bed, d, palette) = (scene.Land(outline), scene.Dice, scene.Palette);
        var box = bed.Bounds;
        var ripples = Many(34, _ => Leaf(-70, 0, 70, 0, 7, d.Near(0, 7)).Scaled(d.Near(1, 0.4f)).Moved(d.Between(0, Scene.Width), d.Between(box.Top, box.Bottom)));
        // The far edge at the top is mostly water colour and the near foot is pure sand, so the
        // bed seems to recede.
        bed.Pen.Fill(outline, Down(palette.Sand.Mix(palette.Shallows, 0.7f).Mix(palette.Deeps, 0.25f), palette.Sand.Mix(palette.Shallows, 0.15f), palette.Sand))
            .Cast(ripples.Moved(4, 6), 0.12f).With(ripples, Cream.Alpha(0.4f)).With(Grounds.Specks(d, box, 70, 2.6f), Wood.Alpha(0.35f));
        return bed;
    }
}
