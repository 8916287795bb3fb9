/*
 * Paints three timber settings by claiming land on the scene and layering fills on its pen from
 * back to front, so later layers cover earlier ones. Bulwark and TimberWall return the whole land
 * they painted. SternWindows claims two lands, first the openings for the sea view and then the
 * sill; it paints glazing bars and frame with the sill's pen, after the view, and returns only a
 * range of the sill's columns.
 */
namespace Tavorin.Pictures;

/// <summary>The inside of a wooden ship: rails, planked walls, beams and the great stern windows.</summary>
internal static class Shipboard
{
    /// <summary>The ship's side as seen from her deck: a planked bulwark under a cap rail. Things stand on its top.</summary>
    public static Region Bulwark(this Scene scene, float top, float bottom, Colour wood)
    {
        var rail = scene.Land(Box(-20, top, Scene.Width + 40, bottom - top));
        var (p, d) = (rail.Pen, rail.Pen.Dice);
        // The order of the layers matters: the cap rail comes last and hides the heads of the
        // posts, which start at top + 18, 2 units inside its lower edge.
        p.Fill(rail.Land.Outline, Down(wood.Darker(0.1f), wood.Darker(0.4f)))
            .With(Many((int)((bottom - top) / 24), i => Line(-20, top + 30 + i * 24, Scene.Width + 20, top + 30 + i * 24).Thick(2)), wood.Darker(0.5f).Alpha(0.5f))
            .With(Many(7, i => Box(d.Near(70 + i * 150, 10), top + 18, 22, bottom - top)), wood.Darker(0.25f))
            .With(Many(40, _ => Circle(d.Between(0, Scene.Width), d.Between(top + 30, bottom), 2.4f)), Bark.Darker(0.3f).Alpha(0.6f))
            .With(Box(-20, top, Scene.Width + 40, 20, 6), wood.Lighter(0.3f)).Cast(Box(-20, top + 20, Scene.Width + 40, 8));
        return rail;
    }

    /// <summary>A wall of broad planks hung between curved ribs, with a heavy beam overhead: the inside of a hull.</summary>
    public static Region TimberWall(this Scene scene, Colour wood, float beam = 120)
    {
        var wall = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var (p, d) = (wall.Pen, wall.Pen.Dice);
        var planks = p.Fill(wall.Land.Outline, wood.Darker(0.45f));
        // Boards are 60 deep on a pitch of 64, so 4 units of the darker base show as a seam
        // between them.
        for (var y = beam; y < Scene.Height; y += 64)
        {
            var tone = wood.Darker(d.Between(0, 0.18f));
            planks.With(Box(-10, y + 2, Scene.Width + 20, 60, 4), Down(tone.Lighter(0.1f), tone.Darker(0.1f)))
                .With(Many(4, _ => Oval(d.Between(0, Scene.Width), y + 30, d.Between(30, 70), 3)), tone.Darker(0.3f).Alpha(0.4f));
        }

        // The second path shares the rib's left edge but is only 10 wide, which gives the rib a
        // lit edge. The beam follows and covers the rib tops.
        planks.With(Many(3, i => Svg("M-40 0Q30 700-30 1400H40Q100 700 40 0Z").Moved(120 + i * 392, 0)), wood.Darker(0.2f))
            .With(Many(3, i => Svg("M-40 0Q30 700-30 1400H-20Q40 700-30 0Z").Moved(120 + i * 392, 0)), wood.Lighter(0.25f).Alpha(0.6f))
            .With(Box(0, 0, Scene.Width, beam), Down(wood.Darker(0.3f), wood.Darker(0.15f))).Cast(Box(0, beam, Scene.Width, 16), 0.35f);
        p.Glow(220, 360, 700, scene.Palette.Sun, 0.22f);
        return wall;
    }

    /// <summary>
    /// Great stern windows of many small panes with the open sea beyond. The region is the sill.
    /// </summary>
    public static Region SternWindows(this Scene scene, float left, float top, float width, float height, int lights, Colour frame)
    {
        var (palette, d) = (scene.Palette, scene.Dice);
        // lights must be at least one, since it divides the width; 600 across 4 lights gives bays
        // of 150 and openings of 134.
        var bay = width / lights;
        var openings = Many(lights, i => Arch(left + i * bay + 8, top, bay - 16, height));
        var view = scene.Land(openings);
        var horizon = top + height * 0.62f;
        view.Pen.Fill(openings, Down(palette.Zenith.Exact, palette.Sky.Exact, palette.Glow.Exact))
            .With(Box(left, horizon, width, height), Down(palette.Shallows.Mix(palette.Sun, 0.2f).Exact, palette.Deeps.Exact))
            .With(Many(20, _ => Leaf(0, 0, d.Between(30, 70), 0, 2.5f).Moved(d.Between(left, left + width), d.Between(horizon + 8, top + height))), White.Alpha(0.35f))
            .With(Oval(left + width * 0.7f, horizon + 2, 120, 30) - Box(left, horizon, width, 100), palette.Haze.Mix(palette.Grass, 0.3f).Exact);
        if (palette.IsDark)
        {
            // The clear fill adds no colour; it gives With a base shaped like the openings to put
            // the stars on.
            view.Pen.Fill(openings, White.Alpha(0)).With(Grounds.Specks(d, new(left, top, left + width, horizon), 60, 1.6f), Cream.Exact);
        }

        view.Put(palette.IsDark ? new Moon() : new Sun(), left + width * 0.28f, top + height * (0.52f - palette.SunHeight * 0.28f), height * 0.14f).AsScenery();
        var sill = scene.Land(Box(left - 40, top + height, width + 80, 30, 6));
        var p = sill.Pen;
        // i / 5 picks the light and i % 5 + 1 the sixth of its opening: i = 7 is the middle bar of
        // the second light.
        var panes = Many(lights * 5, i => Line(left + i / 5 * bay + 8 + (bay - 16) * (i % 5 + 1) / 6, top, left + i / 5 * bay + 8 + (bay - 16) * (i % 5 + 1) / 6, top + height))
            | Many(6, i => Line(left, top + height * (0.22f + i * 0.14f), left + width, top + height * (0.22f + i * 0.14f)));
        p.Fill(openings, White.Alpha(0)).Lines(panes, frame.Darker(0.2f), 4).Lines(openings.Moved(6, 8), palette.Shadow.Exact.Alpha(0.25f), 20);
        // Painted after the panes so that the frame covers the ends of the bars.
        p.Stroke(openings, Down(frame.Lighter(0.2f), frame), 18);
        p.Fill(Box(left - 30, top - 40, width + 60, 30, 8), frame).With(Many(lights + 1, i => Circle(left + i * bay, top - 25, 8)), Gold).Shade(0.3f);
        p.Fill(Box(left - 40, top + height + 30, width + 80, 18), palette.Shadow.Exact.Alpha(0.25f));
        p.Fill(sill.Land.Outline, frame.Lighter(0.1f)).Shine(0.3f).Shade(0.4f);
        return sill.Columns(left - 20, left + width + 20);
    }
}
