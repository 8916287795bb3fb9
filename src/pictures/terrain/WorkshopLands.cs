/*
 * Builds the parts of a workshop scene: indoors a plank wall, a beam and a window, outdoors
 * drifts, a snowy roof and falling snow. Each part adds its own land and paints it in layers,
 * later fills covering earlier ones, except the snowfall, which draws on the scene's front. The
 * returned region is sometimes narrower than what was painted, so that things are placed only
 * where they fit. Scatter and shades come from dice, so adding or moving a draw can change the
 * ones after it.
 */
namespace Tavorin.Pictures;

/// <summary>The rooms and yards of the far north workshop: timber walls, frosted windows, beams and snow.</summary>
internal static class WorkshopLands
{
    /// <summary>
    /// Snow on the hills behind the window; NightPane mixes more haze into the far hill (0.45) than
    /// into the near one (0.2).
    /// </summary>
    private static readonly Colour Frost = 0xDDEBFA;

    /// <summary>A wall of upright planks between posts, warmest where the lamps hang: the first land of a workshop room.</summary>
    public static Region PlankWall(this Scene scene, Colour wood)
    {
        var wall = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var d = wall.Pen.Dice;
        var face = wall.Pen.Fill(wall.Land.Outline, Down(wood.Darker(0.15f), wood.Darker(0.35f)));
        // Planks are 66 wide but set 70 apart, so the darker face shows through as a 4-unit gap
        // between them.
        for (var i = 0; i < 15; i++)
        {
            face.With(Box(i * 70 + 2, 0, 66, Scene.Height), Down(wood.Lighter(d.Between(0, 0.14f)), wood.Darker(0.2f)))
                .With(Many(3, k => Circle(i * 70 + 35 + d.Near(0, 14), d.Between(80, 1200), d.Between(3, 6))), wood.Darker(0.35f).Alpha(0.5f));
        }

        foreach (var x in new[] { 0f, 512, 1024 })
        {
            face.With(Box(x - 24, 0, 48, Scene.Height), Across(wood.Darker(0.3f), wood.Darker(0.1f), wood.Darker(0.4f)));
        }

        wall.Pen.Glow(320, 260, 700, Lamplight, 0.22f);
        return wall;
    }

    /// <summary>A beam across the room from which lamps and garlands hang; the region is the beam itself.</summary>
    public static Region Beam(this Scene scene, float top, float depth, Colour wood)
    {
        var beam = scene.Land(Box(-20, top, Scene.Width + 40, depth));
        // The shadow falls below the beam, outside the land's own outline, so it needs a fill of
        // its own.
        beam.Pen.Fill(Box(-20, top + depth, Scene.Width + 40, 26), Down(scene.Palette.Shadow.Exact.Alpha(0.3f), scene.Palette.Shadow.Exact.Alpha(0)));
        beam.Pen.Fill(beam.Land.Outline, Down(wood, wood.Darker(0.3f))).With(Box(-20, top, Scene.Width + 40, 8), wood.Lighter(0.3f))
            .Lines(Many(3, i => Curve(0, top + 14 + i * depth / 4, 400, top + 18 + i * depth / 4, 1024, top + 12 + i * depth / 4)), wood.Darker(0.35f), 2);
        // The rows start at the beam's lower edge and are 4 units deep, so what hangs here starts
        // from the underside and not from the top.
        return beam.Rows(top + depth, top + depth + 4);
    }

    /// <summary>A window onto a snowy night of hills and firs, with a frosted frame. The region is its sill.</summary>
    public static Region NightPane(this Scene scene, Shape opening, Colour frame, int columns = 2, int rows = 2)
    {
        var (box, palette, d) = (opening.Bounds, scene.Palette, scene.Dice);
        // The view gets its own land, laid before the sill's, so that the bars and frame painted
        // later lie over the night scene.
        var view = scene.Land(opening);
        var p = view.Pen;
        var glass = p.Fill(opening, Down(palette.Zenith.Exact, palette.Sky.Exact, palette.Glow.Exact));
        // Stars keep an even density of one to 1200 square units, so a pane of 240 by 300 gets 60.
        // The hills and firs follow, far to near, and hide the stars behind them.
        glass.With(Grounds.Specks(d, box, (int)(box.Width * box.Height / 1200), 1.6f), Cream.Exact.Alpha(0.8f))
            .With(Many(3, i => Leaf(X(0.1f + i * 0.3f), Y(0.2f + i * 0.08f), X(0.4f + i * 0.3f), Y(0.1f + i * 0.1f), box.Height * 0.06f)), Mint.Exact.Alpha(0.22f))
            .With(Below(X(-0.1f), Y(0.66f), X(0.3f), Y(0.56f), X(0.7f), Y(0.64f), X(1.1f), Y(0.55f)), Frost.Mix(palette.Haze, 0.45f).Exact)
            .With(Many(9, i => Poly(X(0.05f + i * 0.11f) - 14, Y(0.7f), X(0.05f + i * 0.11f), Y(0.7f - d.Between(0.08f, 0.16f)), X(0.05f + i * 0.11f) + 14, Y(0.7f))), Forest.Mix(palette.Haze, 0.5f).Exact)
            .With(Below(X(-0.1f), Y(0.74f), X(0.4f), Y(0.7f), X(1.1f), Y(0.78f)), Down(Frost.Mix(palette.Haze, 0.2f).Exact, Frost.Exact));
        view.Put(new Moon(), X(0.7f), Y(0.28f), Math.Min(box.Width, box.Height) * 0.22f).AsScenery();
        using (p.Finale())
        {
            p.Fill(Box(X(0.62f), Y(0.62f), box.Width * 0.05f, box.Height * 0.05f), Lamplight);
        }

        var ledge = Box(box.Left - 34, box.Bottom, box.Width + 68, 26, 6);
        var sill = scene.Land(ledge);
        var f = sill.Pen;
        // The first columns - 1 bars are upright and the rest lie across, each shifted by 5 to
        // centre its 10-unit thickness. With 3 columns and 2 rows, i = 0 and 1 stand at the thirds
        // and i = 2 crosses at (2 - 3 + 2) / 2, half the height. A single pane gets none.
        var bars = Many(columns + rows - 2, i => i < columns - 1
            ? Box(box.Left + box.Width * (i + 1) / columns - 5, box.Top, 10, box.Height)
            : Box(box.Left, box.Top + box.Height * (i - columns + 2) / rows - 5, box.Width, 10));
        // The clear fill adds no colour but gives a patch to layer on. Two frost leaves go to each
        // pane, one at either lower corner: i / 2 numbers the pane and i % 2 picks the side. In a
        // 2 by 2 window, i = 5 is pane 2, in the left column of the lower row, at its right
        // corner.
        f.Fill(opening, White.Alpha(0)).Lines(opening.Moved(6, 8), scene.Palette.Shadow.Exact.Alpha(0.3f), 30).With(bars, frame)
            .With(Many(columns * rows * 2, i => Leaf(0, 0, 0, -40, 30).Turned(i % 2 * 90 - 45).Moved(box.Left + box.Width * (i / 2 % columns + (i % 2)) / columns, box.Top + box.Height * (i / 2 / columns + 1) / rows)), White.Alpha(0.3f));
        // Stroked after the bars, so the frame covers their ends.
        f.Stroke(opening, Down(frame.Lighter(0.2f), frame.Darker(0.1f)), 28).Lines(opening, frame.Darker(0.35f), 3);
        f.Fill(ledge.Moved(6, 14), scene.Palette.Shadow.Exact.Alpha(0.22f));
        f.Fill(ledge, frame).Shade(0.5f);
        f.Stroke(Line(box.Left - 28, box.Bottom - 2, box.Right + 28, box.Bottom - 2), White, 10);
        // The ledge overhangs the opening by 34 on each side, but only 20 is offered, which keeps
        // things off its ends.
        return sill.Columns(box.Left - 20, box.Right + 20);

        float X(float share) => box.Left + box.Width * share;
        float Y(float share) => box.Top + box.Height * share;
    }

    /// <summary>Deep snow, blue in its hollows, that rolls over a shape.</summary>
    public static Region Drifts(this Scene scene, Shape outline, float haze = 0)
    {
        var (snow, d) = (scene.Land(outline, haze), scene.Dice);
        var blue = scene.Palette.Light.Mix(scene.Palette.Zenith.Mix(Azure, 0.5f), 0.4f).Exact;
        // The blue copy is shifted right and down, which leaves a white rim along the upper left
        // of the drift.
        snow.Pen.Fill(outline, White).With(outline.Moved(18, 20), Down(blue.Mix(scene.Palette.Light, 0.6f), blue))
            .With(Many(14, _ => Leaf(-140, 0, 140, 0, 13, -7).Moved(d.Between(0, Scene.Width), d.Between(snow.Bounds.Top + 60, Scene.Height))), White.Alpha(0.5f))
            .With(Grounds.Specks(d, snow.Bounds, 50, 2.2f), White);
        return snow;
    }

    /// <summary>A tiled roof under a thick quilt of snow, whose upper edge is the outline's top; things stand in the snow.</summary>
    public static Region SnowRoof(this Scene scene, Shape outline, Colour tiles, float haze = 0)
    {
        var (roof, d) = (scene.Land(outline, haze), scene.Dice);
        var box = roof.Bounds;
        var face = roof.Pen.Fill(outline, tiles.Darker(0.25f));
        // Every other course shifts half a tile, 20 units, to the left. The two extra tiles make
        // up for that shift and for the rounded-down count, so the course still reaches the right
        // edge. The shade is drawn once for each course, not for each tile.
        for (var y = box.Top + 30; y < box.Bottom; y += 34)
        {
            face.With(Many((int)(box.Width / 40) + 2, i => Box(box.Left + i * 40 - (int)(y / 34) % 2 * 20, y, 38, 30, 10)), tiles.Lighter(d.Between(0, 0.12f)));
        }

        var blue = scene.Palette.Light.Mix(scene.Palette.Zenith.Mix(Azure, 0.5f), 0.4f).Exact;
        // Taking away the outline moved down by 70 leaves a band of snow that follows the roof's
        // upper edge. The shadow is the next 14 units below it, found the same way, so the two 70s
        // must change together.
        face.With(outline - outline.Moved(0, 70), White).With(outline.Moved(10, 10) - outline.Moved(0, 70), Down(blue.Mix(scene.Palette.Light, 0.7f).Alpha(0.5f), blue.Alpha(0.5f)))
            .Cast(outline.Moved(0, 70) - outline.Moved(0, 84), 0.2f);
        return roof;
    }

    /// <summary>Snow falling over the whole finished picture.</summary>
    public static void Snowfall(this Scene scene, int flakes = 140)
    {
        var (air, d) = (scene.Front().Pen, scene.Dice);
        // The flakes must be drawn before this block ends, since leaving it closes the gliding
        // finale.
        using (air.Finale(Movement.Glide))
        {
            air.Fill(Many(flakes, _ => Circle(d.Between(0, Scene.Width), d.Between(0, Scene.Height), d.Between(2, 5.5f))), White.Exact.Alpha(0.8f));
        }
    }
}
