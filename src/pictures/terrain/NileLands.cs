/*
 * Paints the scenery of a river valley as extension methods on Scene: water, dunes, bluffs, palms,
 * fields, banks and paving. A method here gets a Region from Land, Meadow or Ground, adds paint
 * through its Pen where more is needed and returns it, so the caller's order of calls decides what
 * lies in front. The methods don't call one another, but they share the scene's Palette and Dice,
 * so a random draw added or removed shifts what later draws receive. NileWater also reads
 * scene.SunX, which has to be set before it runs.
 */
namespace Tavorin.Pictures;

/// <summary>The lands of the great river valley: blue-green water, far dunes and bluffs, palm belts, green flood fields and sandbanks.</summary>
internal static class NileLands
{
    /// <summary>The broad river, blue-green and glittering, greener near its banks.</summary>
    public static Region NileWater(this Scene scene, Shape outline, float glitter = 1)
    {
        var (palette, d, box) = (scene.Palette, scene.Dice, outline.Bounds);
        var top = palette.Shallows.Mix(NileKit.Turquoise, 0.35f);
        var deep = palette.Deeps.Mix(NileKit.Lapis, 0.3f);
        var water = scene.Land(outline);
        var p = water.Pen;
        // The second set of streaks is the sun's path: it widens around SunX from a spread of 16
        // at the far end to 100 at the near end. A glitter of 0 makes both sun-coloured sets fully
        // transparent and leaves the dark ripples as they are.
        p.Fill(outline, Down(top.Mix(palette.Glow, palette.IsDark ? 0.05f : 0.25f).Exact, top.Mix(deep, 0.45f).Exact, deep.Exact))
            .With(Many(46, _ => Streak(d.Between(box.Left - 60, box.Right + 60), d.Between(0, 1), 110, 5)), palette.Sun.Exact.Alpha(0.22f * glitter))
            .With(Many(22, i => Streak(d.Near(scene.SunX, 16 + i * 4), 0.04f + i / 26f, 80 - i * 2, 6)), palette.Sun.Exact.Alpha(0.45f * glitter))
            .With(Many(30, _ => Streak(d.Between(box.Left, box.Right), d.Between(0.1f, 1), 70, 4)), deep.Darker(0.2f).Alpha(0.25f));
        return water;

        Shape Streak(float x, float nearness, float length, float width)
        {
            // Squaring nearness crowds the streaks towards the far bank: 0.5 lands a quarter of
            // the way down the box, not half. Length and width grow with the same 0.35 + nearness,
            // so a near streak is also longer and thicker.
            var (y, reach) = (box.Top + box.Height * nearness * nearness, length * (0.35f + nearness) * d.Near(1, 0.4f));
            return Leaf(x - reach, y, x + reach, y, width * (0.35f + nearness));
        }
    }

    /// <summary>Soft far dunes of the desert beyond the valley, paling into the haze.</summary>
    public static Region FarDunes(this Scene scene, float foot, float height, float haze = 0.45f)
    {
        var d = scene.Dice;
        var points = new List<float>();
        for (var x = -60f; x < Scene.Width + 200; x += d.Between(160, 280))
        {
            points.AddRange([x, foot - height * d.Between(0.35f, 1)]);
        }

        // The box spans from 10 above the foot to 30 below it, so the dunes keep a solid base
        // however low a random crest falls.
        var outline = Below([.. points]) | Box(-20, foot - 10, Scene.Width + 40, 40);
        var dunes = scene.Land(outline, haze);
        var sand = scene.Palette.Sand.Mix(NileKit.Ochre, 0.25f);
        // The dune's own outline, shifted twice, serves as the inner folds, so they follow the
        // crest line without further random draws.
        dunes.Pen.Fill(outline, Across(sand.Lighter(0.2f), sand, sand.Darker(0.1f)))
            .With(outline.Moved(50, 18), sand.Darker(0.18f).Alpha(0.55f))
            .With(outline.Moved(-30, 50), sand.Lighter(0.1f).Alpha(0.5f));
        return dunes;
    }

    /// <summary>Flat-topped tawny bluffs of the desert edge, scored by dry gullies.</summary>
    public static Region Bluffs(this Scene scene, float foot, float height, float haze = 0.4f)
    {
        var d = scene.Dice;
        var points = new List<float> { -60, foot - height * 0.6f };
        for (var x = 0f; x < Scene.Width + 160; x += d.Between(180, 300))
        {
            var h = foot - height * d.Between(0.55f, 1);
            // Two points at almost the same height make one flat top, 80 to 130 wide. The next top
            // starts at least 210 after this x while this one ends at most 160 after it, so the
            // points keep running left to right.
            points.AddRange([x + 30, h, x + d.Between(110, 160), h + d.Between(-8, 8)]);
        }

        var outline = Below([.. points]) | Box(-20, foot - 10, Scene.Width + 40, 40);
        var bluffs = scene.Land(outline, haze);
        var stone = scene.Palette.Sand.Mix(NileKit.Sandstone, 0.55f);
        bluffs.Pen.Fill(outline, Down(stone.Lighter(0.15f), stone.Darker(0.1f)))
            .With(Many(22, i => Poly(i * 50 + d.Between(-10, 10), foot, i * 50 + 10, foot - height * d.Between(0.3f, 0.7f), i * 50 + 22, foot)), stone.Darker(0.22f).Alpha(0.35f));
        return bluffs;
    }

    /// <summary>A far belt of date palms along the water's edge: feathery crowns on leaning trunks over a green fringe.</summary>
    public static Region PalmBelt(this Scene scene, float foot, float height, float haze = 0.35f, float left = -40, float right = 1064)
    {
        var d = scene.Dice;
        var crowns = new List<Shape>();
        var trunks = new List<Shape>();
        for (var x = left + d.Between(0, 40); x < right; x += d.Between(44, 90))
        {
            // A palm's foot stays at x while its top shifts by lean. Trunk and crown both use x +
            // lean and foot - tall, which keeps the crown on the trunk's tip.
            var (tall, lean) = (height * d.Between(0.5f, 1), d.Near(0, height * 0.12f));
            trunks.Add(Curve(x, foot, x + lean * 0.4f, foot - tall * 0.5f, x + lean, foot - tall).Thick(5 + tall * 0.03f));
            var (cx, cy, r) = (x + lean, foot - tall, 20 + tall * 0.22f);
            // Seven fronds fan from left to right as k rises. The sine lifts the middle ones and r
            // * 0.5 lowers them all, so with r = 42 the outer tips hang about 12 below the centre
            // and the middle tip rises about 8 above it. The bend changes sign at k = 3 to curve
            // the two sides opposite ways.
            crowns.Add(Many(7, k => Leaf(cx, cy, cx + (float)Math.Cos(Math.PI * (1.05 + k * 0.15)) * r * 1.3f, cy - (float)Math.Sin(Math.PI * (0.1 + k * 0.135)) * r * 0.7f + r * 0.5f, r * 0.28f, k < 3 ? 8 : -8)));
        }

        // Dividing by 25 for 26 puffs puts the first exactly at left and the last exactly at
        // right.
        var fringe = Many(26, i => Puff(left + i * (right - left) / 25, foot - 6, 40, 18, 5, d));
        var outline = Many(crowns.Count, i => crowns[i]) | Many(trunks.Count, i => trunks[i]) | fringe;
        var belt = scene.Land(outline, haze);
        var green = scene.Palette.Foliage[1].Mix(NileKit.Papyrus, 0.3f);
        // Trunks go first, then crowns, then the fringe, so crowns hide the trunk tips and the
        // fringe hides the feet.
        belt.Pen.Fill(Many(trunks.Count, i => trunks[i]), NileKit.Hide.Mix(green, 0.2f));
        belt.Pen.Fill(Many(crowns.Count, i => crowns[i]), Down(green.Lighter(0.15f), green.Darker(0.2f)));
        belt.Pen.Fill(fringe, Down(green.Mix(Lime, 0.3f), green.Darker(0.1f)));
        return belt;
    }

    /// <summary>Green flood fields in strips of young grain, clover and ripe wheat, with irrigation ditches shining between.</summary>
    public static Region FloodFields(this Scene scene, Shape outline, float haze = 0, bool ripe = false)
    {
        var meadow = scene.Meadow(outline, haze);
        var (p, box, d) = (meadow.Pen, meadow.Bounds, scene.Dice);
        var greens = new[] { scene.Palette.Grass.Mix(Lime, 0.35f), scene.Palette.Grass.Darker(0.12f), ripe ? Gold.Mix(Straw, 0.4f) : scene.Palette.Grass.Mix(Forest, 0.25f), scene.Palette.Grass.Lighter(0.12f) };
        var strip = box.Height / 6;
        // The transparent fill adds no colour; it is the base on which strips, ditches and blades
        // are chained.
        var fill = p.Fill(outline, White.Alpha(0));
        for (var i = 0; i < 6; i++)
        {
            var y = box.Top + 20 + i * strip;
            // The pick of 0 or 1 breaks up the regular cycle of four colours, so neighbouring
            // strips can match. The ripe gold at index 2 can only come up for i = 1, 2 or 5, and a
            // ripe field may by chance show none.
            fill.With(Poly(box.Left - 40, y + d.Between(-10, 10), box.Right + 40, y + d.Between(-20, 20), box.Right + 40, y + strip * 0.8f, box.Left - 40, y + strip * 0.8f), greens[(i + d.Pick(0, 1)) % 4].Alpha(0.75f));
            fill.Lines(Line(box.Left - 40, y + strip * 0.85f, box.Right + 40, y + strip * 0.85f + d.Between(-20, 20)), scene.Palette.Shallows.Mix(NileKit.Turquoise, 0.3f).Alpha(0.55f), 3 + i * 0.8f);
        }

        fill.With(Many((int)(box.Width / 16), _ => Leaf(0, 0, 0, -14, 4).Moved(d.Between(box.Left, box.Right), d.Between(box.Top + 30, box.Bottom))), scene.Palette.Grass.Darker(0.4f).Alpha(0.3f));
        return meadow;
    }

    /// <summary>A bank of warm river sand, damp and darker along its edge.</summary>
    public static Region SandBank(this Scene scene, Shape outline, float haze = 0) =>
        scene.Ground(outline, scene.Palette.Sand.Mix(NileKit.Ochre, 0.2f), haze);

    /// <summary>A green bank of the river, lush and rushy at its lip.</summary>
    public static Region GreenBank(this Scene scene, Shape outline, float haze = 0)
    {
        var bank = scene.Meadow(outline, haze);
        var (p, d) = (bank.Pen, scene.Dice);
        // Subtracting the outline moved down by 16 leaves a thin strip along the upper edge, which
        // becomes the bright lip. The ovals start 40 below the top to stay clear of it.
        p.Fill(outline, White.Alpha(0)).With(outline - outline.Moved(0, 16), scene.Palette.Grass.Mix(Lime, 0.4f).Lighter(0.2f).Alpha(0.6f))
            .With(Many(14, _ => Oval(d.Between(bank.Bounds.Left, bank.Bounds.Right), d.Between(bank.Bounds.Top + 40, bank.Bounds.Bottom), d.Between(30, 80), d.Between(6, 12))), NileKit.Papyrus.Darker(0.2f).Alpha(0.22f));
        return bank;
    }

    /// <summary>Stone paving of a temple court or a quay, laid in big warm slabs.</summary>
    public static Region TempleFloor(this Scene scene, Shape outline, Colour stone)
    {
        var floor = scene.Land(outline);
        var box = outline.Bounds;
        var rows = (int)(box.Height / 60) + 1;
        // Joints fall at 40, 98, 172 and 262 below the top, each gap 16 larger than the last, so
        // slabs seem to come nearer. In the upright joints i / 6 is the row and i % 6 the column,
        // with odd rows shifted half a slab: i = 8 stands at 2.5 sixths of the width, from 98 to
        // 172. Both sets repeat the same row formula and must change together.
        floor.Pen.Fill(outline, Down(stone.Lighter(0.1f), stone.Darker(0.12f)))
            .Lines(Many(rows, i => Line(box.Left, box.Top + 40 + i * (50 + i * 8), box.Right, box.Top + 40 + i * (50 + i * 8))), stone.Darker(0.25f), 3)
            .Lines(Many(rows * 6, i => Line(box.Left + (i % 6 + (i / 6 % 2) * 0.5f) * box.Width / 6, box.Top + 40 + i / 6 * (50 + i / 6 * 8), box.Left + (i % 6 + (i / 6 % 2) * 0.5f) * box.Width / 6, box.Top + 40 + (i / 6 + 1) * (50 + (i / 6 + 1) * 8))), stone.Darker(0.2f), 3);
        return floor;
    }
}
