/*
 * Paints indoor fittings as stacks of flat and graded shapes, where what is painted later covers
 * what came before. Tiles, wainscot, rafters, brickwork and rugs go onto a region or pen the
 * caller already has, and return nothing. Floors, tables, cupboards, shelves and rails claim new
 * land from the scene, paint it, and return the region, or part of it, where things may stand or
 * hang. Several measures assume a picture 1024 wide, such as sixteen tiles of 64.
 */
namespace Tavorin.Pictures;

/// <summary>What is built into a room or laid over it: tiles, panels, cupboards, cloths and rugs.</summary>
internal static class Furnishings
{
    /// <summary>Paints glazed tiles over part of a wall.</summary>
    public static void Tiles(this Region wall, float top, float bottom, Colour glaze)
    {
        const int Side = 64, Columns = 16;
        // Rows are rounded up so that the tiles reach the bottom: a height of 200 gives 4 rows and
        // 64 tiles, the last row running 56 past it.
        var count = Columns * (int)MathF.Ceiling((bottom - top) / Side);
        var flower = Many(4, i => Leaf(0, -3, 0, -23, 13).Turned(i * 90 + 45));
        // Integer division picks the row before it is scaled. Flowers fall on every second tile,
        // shifted by one in odd rows: i = 9 gives 1 * 2 + 1, so column 3 of row 1.
        wall.Pen.Fill(Box(0, top, Scene.Width, bottom - top), Cream.Mix(glaze, 0.35f))
            .With(Many(count, i => Box(i % Columns * Side + 2, top + i / Columns * Side + 2, Side - 4, Side - 4, 6)), Down(Cream.Mix(glaze, 0.08f), Cream.Mix(glaze, 0.24f)))
            .With(Many(count / 2, i => flower.Moved((i % 8 * 2 + i / 8 % 2 + 0.5f) * Side, top + (i / 8 + 0.5f) * Side)), glaze.Alpha(0.42f));
        // The ledge overlaps the tiles by 2, which leaves no gap between them.
        wall.Pen.Fill(Box(0, top - 14, Scene.Width, 16), glaze).Shine(0.25f);
    }

    /// <summary>Paints panelling along the foot of a wall.</summary>
    public static void Wainscot(this Region wall, float top, float bottom, Colour paint)
    {
        // Seven panels end at 18 + 6 * 145 + 118 = 1006, leaving 18 free at either side. The wall
        // strip must be taller than 92 for a panel to have any height.
        var panels = Many(7, i => Box(18 + i * 145, top + 42, 118, bottom - top - 92, 5));
        // The light copy, offset by 3, goes under the dark panels, so only a thin bright edge
        // shows at their right and bottom and they look sunken.
        wall.Pen.Fill(Box(0, top, Scene.Width, bottom - top), Down(paint.Lighter(0.12f), paint))
            .With(panels.Moved(3, 3), paint.Lighter(0.3f)).With(panels, paint.Darker(0.12f))
            .With(Box(0, top, Scene.Width, 16), paint.Lighter(0.35f)).Cast(Box(0, top + 16, Scene.Width, 7)).Cast(Box(0, bottom - 28, Scene.Width, 28));
    }

    /// <summary>Paints the two boarded slopes of a roof over the top corners of a wall.</summary>
    public static void Rafters(this Region wall, Colour paint)
    {
        // Moves the origin to the middle of the top edge until the method ends, so the shapes
        // below describe one slope, with 512 at the picture's side.
        using var ridge = wall.Pen.At(Scene.Width / 2, 0);
        wall.Pen.Both(() =>
        {
            // The boards run 452 across for 400 down, the same as the slope's lower edge from 60
            // to 512, so they stay parallel to it.
            wall.Pen.Fill(Poly(60, 0, 512, 0, 512, 400), Down(paint.Darker(0.15f), paint.Lighter(0.1f))).Lines(Many(7, i => Line(120 + i * 60, 0, 572 + i * 60, 400)), paint.Darker(0.3f), 3);
            // The shadow is wider than the beam and must come first, so that only its lower rim is
            // left showing.
            wall.Pen.Stroke("M20-10L520 430", wall.Pen.Palette.Shadow.Exact.Alpha(0.25f), 50);
            wall.Pen.Stroke("M40-18L530 416", Wood, 46).Lines("M40-2L530 432", Bark, 12);
        });
    }

    /// <summary>Paints brickwork over a shape.</summary>
    public static void Brickwork(this Pen p, Shape outline, Colour brick, float length = 84)
    {
        var (box, course) = (outline.Bounds, length * 0.42f);
        // One extra column makes up for the truncated division and one for the half brick by which
        // odd rows start early. At width 250 and length 84, three bricks from -42 would stop at
        // 210; four reach 294.
        var columns = (int)(box.Width / length) + 2;
        // Rolls one tone per cell, at once, and groups the cells by it, so that each tone needs a
        // single fill instead of one per brick.
        var bricks = Enumerable.Range(0, columns * ((int)(box.Height / course) + 1)).ToLookup(_ => p.Dice.Count(0, 3));
        var face = p.Fill(outline, brick.Darker(0.22f));
        foreach (var batch in bricks)
        {
            int[] cells = [.. batch];
            // A cell number holds both places: the remainder by columns is the column, the
            // quotient the row.
            face.With(Many(cells.Length, i => BrickAt(cells[i] % columns, cells[i] / columns)), brick.Lighter(batch.Key * 0.06f));
        }

        // Shading comes after the bricks so that it darkens bricks and mortar alike.
        face.With(outline, Down(p.Palette.Shadow.Exact.Alpha(0), p.Palette.Shadow.Exact.Alpha(0.25f)));

        // Bricks fall short of their cell, and the darker face shows through as mortar: at length
        // 84 the joints are about 4.2 both ways.
        Shape BrickAt(int column, int row) =>
            Box(box.Left + (column - row % 2 * 0.5f) * length, box.Top + row * course, length * 0.95f, course * 0.88f, length * 0.05f);
    }

    /// <summary>A floor of diamond tiles that runs away from the viewer.</summary>
    public static Region TiledFloor(this Scene scene, float top, Colour light, Colour dark)
    {
        var floor = scene.Land(Box(0, top, Scene.Width, Scene.Height - top));
        // Only the dark diamonds are drawn, 11 across and 8 deep; the light ones are the floor
        // left between them.
        floor.Pen.Fill(floor.Land.Outline, light)
            .With(Many(11 * 8, i => Diamond(i % 11 - 5, i / 11)), dark)
            .With(Box(0, top, Scene.Width, 150), Down(scene.Palette.Shadow.Exact.Alpha(0.34f), scene.Palette.Shadow.Exact.Alpha(0)));
        return floor;

        Shape Diamond(float u, float v) => Poly([.. At(u - 0.5f, v), .. At(u, v - 0.5f), .. At(u + 0.5f, v), .. At(u, v + 0.5f)]);
        // Dividing by 1 - 0.08v spreads the grid towards the viewer: columns are 120 apart at v =
        // 0 and 300 at v = 7.5, the nearest corner used. The divisor reaches zero at 12.5, so rows
        // must stay well below that.
        float[] At(float u, float v) => [Scene.Width / 2 + u * 120 / (1 - v * 0.08f), top + v * 42 / (1 - v * 0.08f)];
    }

    /// <summary>The near edge of a wooden table across the whole picture, with the seams of its planks. Things stand on it.</summary>
    public static Region Tabletop(this Scene scene, float top, float depth = 200, float corner = 20, float plank = 36, float shade = 0.2f)
    {
        // The box overshoots by 20 on both sides, which puts corners rounded by up to 20 outside
        // the picture.
        var table = scene.Land(Box(-20, top, Scene.Width + 40, depth, corner));
        table.Pen.Fill(table.Land.Outline, Down(Wood.Lighter(0.1f), Wood.Darker(shade)))
            .Lines(Many(4, i => Line(0, top + 40 + i * plank, Scene.Width, top + 40 + i * plank)), Bark.Alpha(0.4f), 3)
            .With(Box(-20, top, Scene.Width + 40, 14), Wood.Lighter(0.4f));
        return table;
    }

    /// <summary>A checked cloth over a table of any shape, which hangs in scallops from its near edge.</summary>
    public static Region Tablecloth(this Scene scene, Shape top, Colour dye, float drop = 0)
    {
        var (table, box) = (scene.Land(top), top.Bounds);
        var p = table.Pen;
        if (drop > 0)
        {
            // The lowered outline alone would leave notches at the sides of an oval, so a box from
            // its middle height joins the two widest points.
            var skirt = top.Moved(0, drop) | Box(box.Left, box.MidY, box.Width, drop);
            // The hem is stroked first; the fill then covers its inner half, and the cloth's top,
            // painted last, hides the upper part.
            p.Stroke(skirt, Cream, 12);
            p.Fill(skirt, dye.Darker(0.1f)).With(Many(14, i => Box(box.Left + i * box.Width / 14, box.Top, box.Width / 28, box.Height + drop)), Cream.Alpha(0.3f)).Round();
        }

        var (thread, vanish) = (dye.Alpha(0.36f), box.Top - 1100);
        // Wedges from one vanishing point cross bands that widen as they near, from 20 high at i =
        // 0 to 44 at i = 10. Both are translucent, so crossings look darker, as in woven checks.
        p.Fill(top, Cream.Mix(dye, 0.16f))
            .With(Many(18, i => Poly(512, vanish, 512 + (i - 9) * 150, vanish + 2000, 587 + (i - 9) * 150, vanish + 2000)), thread)
            .With(Many(14, i => Box(-100, box.Top + i * (40 + i * 2.4f), 1224, 20 + i * 2.4f)), thread)
            .With(top, Down(scene.Palette.Shadow.Exact.Alpha(0.18f), scene.Palette.Shadow.Exact.Alpha(0), scene.Palette.Shadow.Exact.Alpha(0.06f)));
        return table;
    }

    /// <summary>A worktop over cupboards. Things stand on it down to <paramref name="depth"/> below its far edge.</summary>
    public static Region Cupboards(this Scene scene, SKRect front, Colour paint, int doors, float depth = 36)
    {
        var counter = scene.Land(Box(front.Left, front.Top, front.Width, front.Height));
        // The door fronts start below the worktop's surface, which is depth high, and its 22 of
        // front edge.
        var (p, bay, top) = (counter.Pen, front.Width / doors, front.Top + depth + 22);
        var panels = Many(doors, i => Box(front.Left + i * bay + 16, top + 24, bay - 32, front.Bottom - top - 60, 8));
        // Knobs alternate sides so that doors open in pairs: with bays of 200 they sit at 174 and
        // 226, then 574 and 626.
        p.Fill(Box(front.Left, top, front.Width, front.Bottom - top), Down(paint.Lighter(0.1f), paint.Darker(0.1f)))
            .With(panels, paint.Lighter(0.22f)).Lines(panels, paint.Darker(0.25f), 3)
            .With(Many(doors, i => Box(front.Left + i * bay + 36, top + 44, bay - 72, front.Bottom - top - 100, 5)), paint)
            .With(Many(doors, i => Circle(front.Left + i * bay + (i % 2 == 0 ? bay - 26 : 26), top + 70, 7)), Gold)
            .Cast(Box(front.Left, top, front.Width, 14)).Cast(Box(front.Left, front.Bottom - 20, front.Width, 20), 0.4f);
        // Painted after the doors, since it overhangs them by 12 on each side.
        p.Fill(Box(front.Left - 12, front.Top, front.Width + 24, depth + 22, 6), Down(Wood.Lighter(0.15f), Wood.Lighter(0.45f)))
            .With(Box(front.Left - 12, top - 22, front.Width + 24, 22), Wood).With(Box(front.Left - 12, top - 24, front.Width + 24, 4), Wood.Lighter(0.6f));
        return counter;
    }

    /// <summary>A case of open shelves, given from the top down.</summary>
    public static Region[] Shelving(this Scene scene, SKRect box, int shelves, Colour wood, Colour back)
    {
        var (unit, pitch) = (scene.Land(Box(box.Left, box.Top, box.Width, box.Height)), box.Height / shelves);
        var p = unit.Pen;
        var lining = p.Fill(unit.Land.Outline, back).With(Many((int)box.Width / 52 + 1, i => Box(box.Left + i * 52, box.Top, 3, box.Height)), back.Darker(0.14f));
        for (var i = 0; i < shelves; i++)
        {
            lining.With(Box(box.Left, box.Top + i * pitch, box.Width, pitch * 0.5f), Down(scene.Palette.Shadow.Exact.Alpha(0.3f), scene.Palette.Shadow.Exact.Alpha(0)));
            // Each board ends exactly where the next bay begins, so the shade above falls just
            // under the board before it.
            p.Fill(Box(box.Left, box.Top + (i + 1) * pitch - 20, box.Width, 20), Down(wood.Lighter(0.3f), wood));
        }

        // The posts follow the shelves to hide their ends, and the crown follows the posts to cap
        // them.
        p.Fill(Box(box.Left - 8, box.Top, 26, box.Height), wood).Round();
        p.Fill(Box(box.Right - 18, box.Top, 26, box.Height), wood).Round();
        p.Fill(Poly(box.Left - 30, box.Top - 30, box.Right + 30, box.Top - 30, box.Right + 10, box.Top + 10, box.Left - 10, box.Top + 10).Rounded(6), wood)
            .With(Box(box.Left - 30, box.Top - 30, box.Width + 60, 11), wood.Lighter(0.3f)).Shade(0.2f);
        // Each region is the thickness of one board, kept clear of the posts and 8 inside the
        // picture. A case at 100, 600 high with 3 shelves, gives rows 280 to 300, 480 to 500 and
        // 680 to 700.
        return [.. Enumerable.Range(1, shelves).Select(i => unit.Columns(Math.Max(box.Left + 22, 8), Math.Min(box.Right - 22, Scene.Width - 8)).Rows(box.Top + i * pitch - 20, box.Top + i * pitch))];
    }

    /// <summary>Paints a braided oval rug on a floor.</summary>
    public static void OvalRug(this Region floor, float x, float y, float radiusX, float radiusY, Colour wool)
    {
        Colour[] rings = [wool.Darker(0.2f), Cream.Mix(wool, 0.25f), wool, wool.Mix(Gold, 0.6f), wool.Darker(0.12f), wool.Lighter(0.2f)];
        floor.Pen.Fill(Oval(x + 4, y + 7, radiusX + 2, radiusY), floor.Pen.Palette.Shadow.Exact.Alpha(0.25f));
        foreach (var (i, ring) in rings.Index())
        {
            // Rings must go from largest to smallest, each covering the middle of the last. The
            // sixth keeps 0.45 of the width and 0.4 of the height.
            floor.Pen.Fill(Oval(x, y - i, radiusX * (1 - i * i * 0.012f - i * 0.05f), radiusY * (1 - i * i * 0.012f - i * 0.06f)), ring);
        }

        // The lozenges sit within the third ring, which spans about 0.74 to 0.85 of the width, and
        // share its lift of 2.
        floor.Pen.Fill(Many(36, i => Poly(-11, 0, 0, -6, 11, 0, 0, 6).Moved(Polar(0, 0, 0.805f * radiusX, i * 10)[0] + x, Polar(0, 0, 0.78f * radiusY, i * 10)[1] + y - 2)), Cream.Alpha(0.7f));
    }

    /// <summary>A brass rail. Things hang from its region's top.</summary>
    public static Region HangingRail(this Scene scene, float left, float right, float y)
    {
        var rail = scene.Land(Box(left, y, right - left, 10, 5));
        rail.Pen.Fill(rail.Land.Outline.Moved(6, 10), scene.Palette.Shadow.Exact.Alpha(0.2f));
        rail.Pen.Fill(rail.Land.Outline | Circle(left, y + 5, 12) | Circle(right, y + 5, 12), Down(Gold, Wood.Darker(0.2f)));
        // Staying 14 in from the ends keeps hung things clear of the knobs, whose radius is 12.
        return rail.Columns(left + 14, right - 14);
    }
}
