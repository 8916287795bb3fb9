/*
 * Paints the settings of a honey meadow, from lavender, moor and hedge to the comb within a hive,
 * and returns each as a region. The two fields start from the scene's plain ground and add their
 * plants through a second, fully transparent fill of the same outline. The hive pictures and the
 * hedge claim land directly and paint it from the base colour up. Bee-related colours and the cell
 * shapes come from ApiaryTouches.
 */
namespace Tavorin.Pictures;

/// <summary>The lands of the honey meadow: lavender in rows, heather moor, and the comb inside a hive.</summary>
internal static class HoneyLands
{
    /// <summary>A field of lavender in rows of round bushes that run away to a vanishing point above it.</summary>
    public static Region LavenderRows(this Scene scene, Shape outline, float haze = 0)
    {
        var field = scene.Ground(outline, scene.Palette.Grass.Mix(Mint, 0.4f).Darker(0.1f), haze);
        var (d, box) = (field.Pen.Dice, field.Bounds);
        // Rows meet at a point 120 above the field, so they are still apart where they enter it.
        var (vx, vy) = (d.Between(380, 640), box.Top - 120);
        var rows = field.Pen.Fill(outline, White.Alpha(0));
        var (bloom, light) = (ApiaryTouches.Lavender.Mix(Violet, 0.3f).Darker(0.1f), ApiaryTouches.Lavender.Lighter(0.12f));
        for (var i = -12; i <= 12; i++)
        {
            // The row's edges at the far bottom, 126 wide in a pitch of 210; row 1 spans 147 to
            // 273. The strip of ground between is 84.
            var (a, b) = ((i - 0.3f) * 210, (i + 0.3f) * 210);
            // The wedge keeps 2 percent of its width at the vanishing point and ends 200 below the
            // picture, so its near end is out of sight.
            rows.With(Poly(vx + a * 0.02f, vy, vx + b * 0.02f, vy, vx + b, Scene.Height + 200, vx + a, Scene.Height + 200), bloom);
            rows.With(Many(30, k =>
            {
                // The power crowds the bushes towards the distance: the fifteenth of 30 is only
                // about 0.35 of the way down.
                var t = MathF.Pow((k + 1) / 30f, 1.5f);
                var (x, y) = (vx + i * 210 * t, vy + (Scene.Height + 200 - vy) * t);
                // At t = 1 the radius of 63 is half the row's 126. The shift up and left leaves
                // the darker bloom showing as the shaded side.
                return Oval(x - 4, y - 4 - 8 * t, 60 * t + 3, 18 * t + 2);
            }), light);
        }

        return field;
    }

    /// <summary>Open moor under heather in bloom, purple with darker patches and pale sheep tracks.</summary>
    public static Region HeatherMoor(this Scene scene, Shape outline, float haze = 0)
    {
        var moor = scene.Ground(outline, ApiaryTouches.Heather.Mix(scene.Palette.Grass, 0.35f), haze);
        var (d, box) = (moor.Pen.Dice, moor.Bounds);
        // Light clumps go down before dark ones, so the dark patches stay whole. Haze narrows only
        // the light ones: at 0.5 they are 0.7 as wide.
        moor.Pen.Fill(outline, White.Alpha(0))
            .With(Many(40, _ => Puff(d.Between(box.Left, box.Right), d.Between(box.Top + 30, box.Bottom), d.Between(30, 90) * (1 - haze * 0.6f), d.Between(10, 24), 6, d)), ApiaryTouches.Heather.Lighter(0.2f).Alpha(0.6f))
            .With(Many(30, _ => Puff(d.Between(box.Left, box.Right), d.Between(box.Top + 30, box.Bottom), d.Between(20, 60), d.Between(8, 16), 5, d)), Forest.Mix(ApiaryTouches.Heather, 0.4f).Alpha(0.45f));
        return moor;
    }

    /// <summary>The inside of a hive, filling the canvas: comb of honey, capped cells and brood, lit warm from one side.</summary>
    public static Region CombInterior(this Scene scene, float radius = 46)
    {
        var comb = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var (p, d) = (comb.Pen, comb.Pen.Dice);
        var face = p.Fill(comb.Land.Outline, Down(ApiaryTouches.Amber.Darker(0.45f), ApiaryTouches.Amber.Darker(0.2f)));
        // The spare columns cover the truncated division, the start one radius outside the picture
        // and the shift of odd rows. At radius 46 and width 1024 this gives 12 + 3 = 15.
        var columns = (int)(Scene.Width / (radius * 1.74f)) + 3;
        for (var i = 0; i < columns * (int)(Scene.Height / (radius * 1.5f) + 3); i++)
        {
            var (column, row) = (i % columns, i / columns);
            // Odd rows move by 0.87 of the radius, half the column pitch of 1.74, and rows are 1.5
            // apart, so each hexagon nests between two in the row above.
            var (x, y) = (column * radius * 1.74f + row % 2 * radius * 0.87f - radius, row * radius * 1.5f - radius);
            // Picks the cell by height: above 460 mostly kind 1, in the middle a roll among the
            // kinds, from 900 down mostly kind 2. Kind 0 fills the remainder of the upper and
            // lower zones.
            var kind = y < 460 ? d.Chance(0.75f) ? 1 : 0 : y < 900 ? d.Count(0, 2) : d.Chance(0.6f) ? 2 : 0;
            // The larger hexagon is left showing round the smaller one as the wax wall, 0.14 of
            // the radius thick.
            face.With(ApiaryTouches.Hex(x, y, radius * 0.96f), ApiaryTouches.Wax.Darker(0.3f));
            face.With(ApiaryTouches.Hex(x, y, radius * 0.82f), kind switch
            {
                1 => Down(ApiaryTouches.Comb.Darker(0.1f), ApiaryTouches.Comb.Darker(0.25f)),
                2 => Down(ApiaryTouches.Honey.Darker(0.15f), ApiaryTouches.Amber.Darker(0.25f)),
                _ => Down(ApiaryTouches.Amber.Darker(0.5f), ApiaryTouches.Amber.Darker(0.3f)),
            });
            // Only kind 2 gets a glint. The pale oval is rolled for kind 0 alone, so about 4 in 10
            // of those cells hold one.
            if (kind == 2)
            {
                face.With(Circle(x - radius * 0.3f, y - radius * 0.3f, radius * 0.16f), White.Alpha(0.3f));
            }
            else if (kind == 0 && d.Chance(0.4f))
            {
                face.With(Oval(x, y + 4, radius * 0.4f, radius * 0.3f), Cream.Alpha(0.45f));
            }
        }

        // The glow comes last so that it warms every cell, strongest towards the upper left.
        p.Glow(160, 200, 800, scene.Palette.Sun, 0.3f);
        return comb;
    }

    /// <summary>A ledge of built-out comb along the foot of the hive, on which bees stand.</summary>
    public static Region CombLedge(this Scene scene, Shape outline)
    {
        var ledge = scene.Land(outline);
        var box = outline.Bounds;
        // The same cells are used twice, first filled and then traced, so the pale walls follow
        // the fill. The light strip comes after them to keep the standing edge clear.
        ledge.Pen.Fill(outline, ApiaryTouches.Wax.Darker(0.2f)).With(ApiaryTouches.Cells(box, 22), ApiaryTouches.Comb).Lines(ApiaryTouches.Cells(box, 22), ApiaryTouches.Wax.Lighter(0.2f), 3)
            .With(Box(box.Left, box.Top, box.Width, 12), ApiaryTouches.Wax.Lighter(0.3f)).Shade(0.3f);
        return ledge;
    }

    /// <summary>A clipped garden hedge from one height down to another, leafy and lit along its top.</summary>
    public static Region HoneyHedge(this Scene scene, float top, float bottom, float haze = 0)
    {
        var d = scene.Dice;
        // Circles 84 apart with a radius of at least 46 overlap their neighbours and form a bumpy
        // crest, while the box from top + 30 fills the body. The hedge must be more than 30 high.
        var outline = Many(14, i => Circle(-40 + i * 84, top + d.Near(30, 14), d.Between(46, 62))) | Box(-40, top + 30, Scene.Width + 80, bottom - top - 30);
        var hedge = scene.Land(outline, haze);
        var leaf = scene.Palette.Foliage[1].Darker(0.15f);
        // Light leaves may start at the top but dark ones only 40 lower, which keeps the crest
        // looking lit.
        hedge.Pen.Fill(outline, Down(leaf.Lighter(0.1f), leaf.Darker(0.3f)))
            .With(Many(160, _ => Leaf(0, 0, 16, -10, 9).Turned(d.Between(0, 360)).Moved(d.Between(-20, Scene.Width + 20), d.Between(top, bottom))), leaf.Lighter(0.3f).Alpha(0.5f))
            .With(Many(90, _ => Leaf(0, 0, 14, -8, 8).Turned(d.Between(0, 360)).Moved(d.Between(-20, Scene.Width + 20), d.Between(top + 40, bottom))), leaf.Darker(0.3f).Alpha(0.5f));
        return hedge;
    }
}
