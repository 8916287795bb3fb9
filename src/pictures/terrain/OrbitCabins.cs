/*
 * Paints the inside of an orbital cabin through two independent extension methods on Scene.
 * CupolaWall makes a wall Region with a round hole for the window and frames it, so whatever was
 * painted earlier shows through the opening; OrbitConsole makes a second Region along the foot, to
 * be called later if it is to stand in front.
 */
namespace Tavorin.Pictures;

/// <summary>The inside of a station in orbit.</summary>
internal static class OrbitCabins
{
    /// <summary>A cabin wall of padded panels, rails and cables round a great round window onto space.</summary>
    public static Region CupolaWall(this Scene scene, float x, float y, float radius)
    {
        var d = scene.Dice;
        var whole = Box(-10, -10, Scene.Width + 20, Scene.Height + 20);
        // The window is cut out of the region itself, so the wall's fill never touches the view.
        var wall = scene.Land(whole - Circle(x, y, radius));
        var panel = d.Pick<Colour>(0xDCE3EE, 0xE4E0EC, 0xD8E6E4);
        var p = wall.Pen;
        p.Fill(wall.Land.Outline, Down(panel, panel.Darker(0.12f)))
            .With(Many(5, i => Box(-10, 220 + i * 270, Scene.Width + 20, 10)), panel.Darker(0.2f))
            .With(Many(4, i => Box(i * 280 + 120, -10, 10, Scene.Height + 20)), panel.Darker(0.2f))
            .With(Many(12, i => Box(40 + i % 4 * 280, 60 + i / 4 * 400, 180, 110, 16)), panel.Lighter(0.08f))
            .Lines(Many(Curve(-20, 1120, 300, 1060, 640, 1130, 1044, 1070), Curve(-20, 1150, 320, 1090, 660, 1160, 1044, 1100)), Blue.Alpha(0.6f), 10)
            .Lines(Curve(-20, 1180, 300, 1120, 700, 1190, 1044, 1130), Coral.Alpha(0.6f), 8)
            .Lines(Many(Line(60, 140, 60, 1000), Line(964, 140, 964, 1000)), Gold, 14)
            .With(Many(8, i => Box(i % 2 == 0 ? 40 : 944, 180 + i / 2 * 220, 40, 14, 6)), Slate)
            .Shade(0.12f);
        // The colour is picked once for the whole row, so the nine lamps match; only their height
        // alternates, by 10.
        p.Fill(Many(9, i => Circle(170 + i * 90, 1250 - i % 2 * 10, 9)), d.Pick(Lime, Coral, Azure).Exact);
        p.Stroke(Circle(x, y, radius + 24), Slate, 50);
        p.Stroke(Circle(x, y, radius + 4), Steel, 12);
        p.Fill(Many(16, i => Circle(Polar(x, y, radius + 24, i * 22.5f)[0], Polar(x, y, radius + 24, i * 22.5f)[1], 7)), Steel.Lighter(0.3f));
        // Six bars run from the rim to an inner ring at 0.32 of the radius, at 30, 90, 150 degrees
        // and so on. Polar gives an x and a y, and the two spreads supply the four numbers Line
        // needs.
        p.Stroke(Many(6, i => Line([.. Polar(x, y, radius, i * 60 + 30), .. Polar(x, y, radius * 0.32f, i * 60 + 30)])), Slate.Alpha(0.85f), 14);
        p.Stroke(Circle(x, y, radius * 0.32f), Slate.Alpha(0.85f), 14);
        return wall;
    }

    /// <summary>A console along the foot of the cabin: screens, switches and a ledge to tether things to.</summary>
    public static Region OrbitConsole(this Scene scene, float top)
    {
        var d = scene.Dice;
        var console = scene.Land(Box(-10, top, Scene.Width + 20, Scene.Height - top + 20));
        // Each screen sits 12 inside its dark frame on all four sides, as 146 + 24 = 170 and 66 +
        // 24 = 90, so the two boxes must be resized together.
        console.Pen.Fill(console.Land.Outline, Down(Slate.Lighter(0.2f), Slate.Darker(0.2f)))
            .With(Box(-10, top, Scene.Width + 20, 18), Steel)
            .With(Many(4, i => Box(60 + i * 250, top + 50, 170, 90, 10)), Ink)
            .With(Many(4, i => Box(72 + i * 250, top + 62, 146, 66, 6)), d.Pick(Teal, Navy, Forest).Exact)
            .Lines(Many(4, i => Curve(80 + i * 250, top + 110, 120 + i * 250, top + 80, 160 + i * 250, top + 100, 200 + i * 250, top + 74)), Mint.Exact, 4)
            .With(Many(16, i => Box(70 + i * 58, top + 160, 30, 14, 4)), d.Pick(Gold, Coral, Lime).Exact).Shine(0.1f);
        return console;
    }
}
