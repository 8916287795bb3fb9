/*
 * Draws airfield scenery out of plain arithmetic on canvas coordinates. HangarShell, Apron and
 * FieldQuilt open a new land on the scene, paint it and return a region for further drawing, while
 * MownStrip and Runway paint on a region the caller already has and Aurora needs only a pen. Depth
 * is faked by raising an evenly spaced fraction to a power, which packs shapes together far off
 * and spreads them out close by. Within a method later fills go over earlier ones, so the order of
 * statements is the order of layers.
 */
namespace Tavorin.Pictures;

/// <summary>The lands of the flying fields: mown strips, runways, hangar floors, quilted farmland seen from the air.</summary>
internal static class AirfieldLands
{
    /// <summary>A mown landing strip that runs away in perspective, edged by whitewashed markers.</summary>
    public static void MownStrip(this Region land, float farX, float far, float farHalf, float nearX, float near, float nearHalf)
    {
        var p = land.Pen;
        var grass = land.Scene.Palette.Grass;
        var strip = Poly(farX - farHalf, far, farX + farHalf, far, nearX + nearHalf, near, nearX - nearHalf, near);
        // Mowing bands start at i²/81 of the depth and fill half the gap to the next square. With
        // 810 units between far and near, the first band is 5 high and the last starts at 640 and
        // is 85 high.
        p.Fill(strip, Down(grass.Lighter(0.2f), grass.Lighter(0.1f))).With(Many(9, i => Box(-100, far + (near - far) * (i * i) / 81f, 1300, (near - far) * (2 * i + 1) / 162f)), grass.Darker(0.12f).Alpha(0.35f));
        var markers = Many(16, i =>
        {
            // Integer division pairs the markers, so i = 6 and i = 7 both get t = 3/7 and stand
            // opposite each other. Dividing by 7f lets the last pair reach t = 1, the near end.
            var t = (i / 2) / 7f;
            // One squared fraction drives centre, height, half-width and size together, which
            // keeps the markers on the strip's slanting edges while r grows from 3 to 13.
            var (x, y, half, r) = (farX + (nearX - farX) * t * t, far + (near - far) * t * t, farHalf + (nearHalf - farHalf) * t * t, 3 + 10 * t * t);
            return Box(x + (i % 2 == 0 ? -half : half) - r * 1.6f, y - r * 0.5f, r * 3.2f, r, r * 0.4f);
        });
        p.Fill(markers, White);
    }

    /// <summary>A tarred runway running away in perspective, with its centre line of dashes.</summary>
    public static void Runway(this Region land, float farX, float far, float farHalf, float nearX, float near, float nearHalf)
    {
        var p = land.Pen;
        var strip = Poly(farX - farHalf, far, farX + farHalf, far, nearX + nearHalf, near, nearX - nearHalf, near);
        p.Fill(strip, Down(Slate.Darker(0.1f), Slate.Lighter(0.05f))).With(Many(10, i =>
        {
            // Each dash takes the first half of its tenth, and the power 1.6 lengthens it towards
            // the viewer. The first covers about 0 to 0.8% of the depth, the last about 84% to
            // 92%, so the line stops short of the near edge.
            var (t0, t1) = (MathF.Pow(i / 10f, 1.6f), MathF.Pow((i + 0.5f) / 10f, 1.6f));
            var (x0, y0, x1, y1) = (farX + (nearX - farX) * t0, far + (near - far) * t0, farX + (nearX - farX) * t1, far + (near - far) * t1);
            var (w0, w1) = (2 + 12 * t0, 2 + 12 * t1);
            return Poly(x0 - w0, y0, x0 + w0, y0, x1 + w1, y1, x1 - w1, y1);
        }), Cream.Alpha(0.8f));
    }

    /// <summary>
    /// The inside of a hangar: a back wall of painted iron under the arch of the roof, high windows either side, and
    /// between them the great doors rolled open on the sunny field outside.
    /// </summary>
    public static Region HangarShell(this Scene scene, Colour paint, float floor)
    {
        var (palette, shell) = (scene.Palette, scene.Land(Box(0, 0, Scene.Width, Scene.Height)));
        var p = shell.Pen;
        p.Fill(Box(0, 0, Scene.Width, Scene.Height), Down(paint.Darker(0.25f), paint)).Lines(Many(26, i => Line(i * 40, 0, i * 40, floor)), paint.Darker(0.12f), 4);
        var door = Box(330, 250, 364, floor - 250);
        // The view is painted before the door's frame and leaves. Its grass and hedge boxes run
        // from 300 to 720, wider than the opening from 330 to 694, so no gap shows at the sides.
        p.Fill(door, Down(palette.Zenith.Exact, palette.Sky.Exact, palette.Glow.Exact))
            .With(Box(300, floor - 150, 420, 160), palette.Grass.Lighter(0.1f))
            .With(Many(5, i => Circle(330 + i * 90, floor - 180 + i % 2 * 8, 30 + i % 3 * 10)), palette.Grass.Darker(0.3f).Mix(palette.Haze, 0.3f))
            .With(Box(300, floor - 160, 420, 14), palette.Grass.Mix(palette.Haze, 0.3f))
            .With(Oval(420, 330, 60, 14) | Oval(600, 300, 44, 10), palette.Cloud.Exact.Alpha(0.8f));
        p.Stroke(door, paint.Darker(0.35f), 14);
        // The two leaves meet the opening exactly at 330 and 694. One index serves both sets of
        // ribs: i % 10 steps 8 units across a leaf, and i / 10 adds 444, the distance between the
        // leaves, so ribs 10 to 19 begin at 698.
        p.Fill(Box(250, 250, 80, floor - 250) | Box(694, 250, 80, floor - 250), paint.Darker(0.1f)).Lines(Many(20, i => Line(254 + i % 10 * 8 + i / 10 * 444, 250, 254 + i % 10 * 8 + i / 10 * 444, floor)), paint.Darker(0.25f), 2).Shade(0.2f);
        // With a width of 190, these left edges put the windows at equal distances from x = 512,
        // the middle of the door.
        foreach (var x in new[] { 30f, 804f })
        {
            p.Fill(Box(x, 160, 190, 200, 6), Down(palette.Sky.Exact.Lighter(0.2f), palette.Glow.Exact))
                .Lines(Many(3, i => i == 0 ? Line(x, 260, x + 190, 260) : Line(x + 63 * i, 160, x + 63 * i, 360)), paint.Darker(0.3f), 6);
        }

        p.Stroke(Curve(-40, 120, 512, -40, 1064, 120), Slate.Darker(0.1f), 30);
        p.Stroke(Many(6, i => Line(i * 205, 0, i * 205 + 102, 120)), Slate, 10);
        return shell.Rows(40, floor - 40);
    }

    /// <summary>A concrete floor from a height to the foot of the canvas, its joints running to the middle.</summary>
    public static Region Apron(this Scene scene, float top, Colour concrete)
    {
        var floor = scene.Land(Box(0, top, Scene.Width, Scene.Height - top));
        // The long joints are 60 apart at the top and 300 apart at the foot, fanning out from an
        // upright one at 512. The cross joints fall 60, 100, 220 and 420 below the top, widening
        // with i².
        floor.Pen.Fill(floor.Land.Outline, Down(concrete.Darker(0.1f), concrete.Lighter(0.1f)))
            .Lines(Many(9, i => Line(512 + (i - 4) * 60, top, 512 + (i - 4) * 300, Scene.Height)), concrete.Darker(0.2f), 3)
            .Lines(Many(4, i => Line(0, top + 60 + i * i * 40, Scene.Width, top + 60 + i * i * 40)), concrete.Darker(0.2f), 3)
            .With(Many(5, i => Oval(200 + i * 160, top + 120 + (i % 2) * 160, 60, 14)), Aviators.Oil.Alpha(0.18f));
        return floor;
    }

    /// <summary>Farmland seen from the air: fields of many crops quilted together, hedged and dotted with trees.</summary>
    public static Region FieldQuilt(this Scene scene, float top, float haze = 0)
    {
        var d = scene.Dice;
        var land = scene.Land(Box(0, top, Scene.Width, Scene.Height - top), haze);
        var p = land.Pen;
        Colour[] crops = [scene.Palette.Grass, Gold, Lime, Lemon, Green.Lighter(0.1f), Straw, scene.Palette.Grass.Darker(0.1f), Wood.Lighter(0.3f)];
        p.Fill(land.Land.Outline, scene.Palette.Grass);
        var rows = 7;
        for (var row = 0; row < rows; row++)
        {
            // The cast avoids integer division, which would make every fraction zero. The power
            // 1.5 gives the first row about 5% of the height and the last about 21%, and each row
            // ends where the next begins.
            var (y0, y1) = (top + (Scene.Height - top) * MathF.Pow(row / (float)rows, 1.5f), top + (Scene.Height - top) * MathF.Pow((row + 1) / (float)rows, 1.5f));
            // A fresh start left of the canvas for each row keeps the hedges of neighbouring rows
            // from lining up.
            var x = -d.Between(0, 120);
            while (x < Scene.Width)
            {
                // The factor climbs from 0.5 to about 1.36, so far fields are 70 to 130 wide and
                // near ones about 190 to 353. Width stays positive, which is what ends the loop.
                var width = d.Between(140, 260) * (0.5f + row / (float)rows);
                var crop = d.Pick(crops);
                // Lower corners move away from 512 by a fifth of their distance from it: a corner
                // at 612 lands on 632. Adjoining fields apply the same sum to their shared corner,
                // so they meet without a gap.
                var field = Poly(x, y0, x + width, y0, x + width + (x + width - 512) * 0.2f, y1, x + (x - 512) * 0.2f, y1);
                p.Fill(field, crop).With(Many(6, i => Line(x, y0 + (y1 - y0) * i / 6f, x + width * 1.3f, y0 + (y1 - y0) * i / 6f).Thick(2)), crop.Darker(0.2f).Alpha(0.3f));
                p.Stroke(field, Forest.Alpha(0.7f), 2 + row * 1.2f);
                x += width;
            }
        }

        foreach (var _ in Enumerable.Range(0, 24))
        {
            // The same power as the rows crowds the trees towards the horizon.
            var (x, y) = (d.Between(0, Scene.Width), top + (Scene.Height - top) * MathF.Pow(d.Between(0, 1), 1.5f));
            // The radius runs from 4 at the top to 14 at the foot. It divides by the land's
            // height, so top must lie above the foot of the canvas.
            var r = 4 + (y - top) / (Scene.Height - top) * 10;
            p.Fill(Oval(x + r * 0.5f, y + r * 0.6f, r * 1.1f, r * 0.4f), scene.Palette.Shadow.Exact.Alpha(0.2f));
            p.Fill(Circle(x, y, r), Forest.Lighter(0.1f)).With(Circle(x - r * 0.3f, y - r * 0.3f, r * 0.5f), Green.Lighter(0.1f));
        }
        return land;
    }

    /// <summary>The curtains of the northern lights across a night sky.</summary>
    public static void Aurora(this Pen p, float top, float bottom)
    {
        var d = p.Dice;
        foreach (var (i, colour) in new Colour[] { 0x7CF2B4, 0x6AE0D8, 0xB48CF0 }.Index())
        {
            // Each curtain starts a third of the range below the last: a top of 60 and a bottom of
            // 360 give 60, 160 and 260.
            var y = top + (bottom - top) * i / 3f;
            // The path runs along the upper wave to the right, drops, and returns along the lower
            // wave. Fading to zero alpha hides that lower edge.
            p.Fill(Svg($"M-40 {y + 80}C200 {y - 40} 420 {y + 160} 620 {y + 40}S920 {y - 40} 1080 {y + 60}V{y + 200}C900 {y + 120} 700 {y + 260} 500 {y + 180}S160 {y + 140}-40 {y + 240}Z"), Down(colour.Exact.Alpha(0.45f), colour.Exact.Alpha(0)));
        }
    }
}
