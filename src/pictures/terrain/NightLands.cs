/*
 * Builds the scenery of an autumn night: a moonlit sky, outdoor grounds and walls, and the insides
 * of a cellar and a barn. Apart from SplitRails, which paints on a land already made, the methods
 * extend a scene, get one or more regions from it, layer paint on them from the base up and return
 * a region. Openings and ragged edges are worked into the outline before its region is made.
 * NightSky also changes the scene itself by moving SunX to the moon, so it must run before
 * anything that should be lit from there.
 */
namespace Tavorin.Pictures;

/// <summary>The lands of an autumn night: pumpkin patches, moonlit hills and the paths across them.</summary>
internal static class NightLands
{
    /// <summary>A night sky with no moon of its own, for a scene to hang its own moon in.</summary>
    public static Region NightSky(this Scene scene, float horizon, float moonX, float moonY, float moonSize)
    {
        var sky = scene.Sky(horizon, sun: false);
        // Changes the scene, not just this sky: whatever reads SunX afterwards, as GalleryWall
        // does for its glow, takes its light from the moon's side.
        scene.SunX = moonX;
        sky.Pen.Glow(moonX, moonY, moonSize * 1.6f, scene.Palette.Sun, 0.32f);
        // Stars are added here only under a palette that is not dark, and are given the top 55 per
        // cent of the sky: 330 for a horizon at 600.
        if (!scene.Palette.IsDark)
        {
            sky.Pen.Stars(horizon * 0.55f);
        }

        // The moon is hung here, after the glow and the stars, so that it lies over both. A scene
        // that calls this needs no second one.
        sky.Put(new HarvestMoon(), moonX, moonY, moonSize);
        return sky;
    }

    /// <summary>Dark tilled earth under a tangle of pumpkin vines and broad leaves.</summary>
    public static Region PumpkinVines(this Scene scene, Shape outline, float haze = 0)
    {
        var patch = scene.Ground(outline, Bark.Mix(Plum, 0.25f), haze);
        var (p, d, box) = (patch.Pen, patch.Pen.Dice, patch.Bounds);
        var vine = scene.Palette.Grass.Mix(Forest, 0.5f);
        // A fully clear fill that leaves the tilled ground as it is and serves to carry the vines
        // and leaves.
        var floor = p.Fill(outline, White.Alpha(0));
        for (var i = 0; i < 16; i++)
        {
            var (x, y) = (d.Between(box.Left, box.Right), d.Between(box.Top + 30, box.Bottom));
            // Vines grow with their distance below the top, for depth, and shrink with haze. With
            // no haze, one 30 below the top has a scale of 230 / 900, about 0.26, and one 700
            // below has 1.
            var scale = (y - box.Top + 200) / 900 * (1 - haze);
            floor.Lines(Curve(x, y, x + 60 * scale, y - 30 * scale, x + 130 * scale, y + 10 * scale, x + 170 * scale, y - 20 * scale, x + 160 * scale, y - 44 * scale, x + 140 * scale, y - 34 * scale), vine.Darker(0.2f), 5 * scale + 1);
            foreach (var at in new[] { 0.3f, 0.7f })
            {
                floor.With(Leafy(x + 150 * scale * at, y - 10 * scale, 40 * scale), vine.Lighter(d.Between(0, 0.2f)));
            }
        }

        return patch;

        // Lifts the centre by half the size, so that the leaf rises from the given point on the
        // vine instead of being centred on it.
        Shape Leafy(float x, float y, float size) => Puff(x, y - size * 0.5f, size, size * 0.7f, 5, d);
    }

    /// <summary>Paints a split-rail fence along a land's upper edge, from left to right.</summary>
    public static void SplitRails(this Region land, float left, float right, float height, float inset, Colour wood)
    {
        var p = land.Pen;
        var d = p.Dice;
        // Posts stand 1.5 heights apart, so height must be above zero or x never moves on. From 0
        // to 500 at height 100 they fall at 0, 150, 300 and 450.
        for (var x = left; x < right; x += height * 1.5f)
        {
            // Each post takes its foot from the land's edge at its own x, so the fence follows the
            // slope. Min keeps the look-up for the next post from passing the right end.
            var (foot, next) = (land.Top(x) + inset, land.Top(Math.Min(x + height * 1.5f, right)) + inset);
            p.Fill(Box(x - height * 0.07f, foot - height, height * 0.14f, height, 3).Turned(d.Near(0, 4), x, foot), wood).Shade(0.3f);
            // Rails are drawn only towards a post that will exist, so the last post has none
            // running on past it.
            if (x + height * 1.5f < right)
            {
                foreach (var rail in new[] { 0.72f, 0.4f })
                {
                    p.Stroke(Line(x, foot - height * rail, x + height * 1.5f, next - height * rail + d.Near(0, 4)), wood.Lighter(0.1f), height * 0.09f);
                }
            }
        }
    }

    /// <summary>A wall of rough, rounded stones that fills the canvas: the first land of a cellar or a cottage kitchen.</summary>
    public static Region StoneWall(this Scene scene, Colour stone)
    {
        var wall = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var (p, d) = (wall.Pen, wall.Pen.Dice);
        var face = p.Fill(wall.Land.Outline, stone.Darker(0.35f));
        for (var row = 0; row < 22; row++)
        {
            // Odd rows start 40 further left, and each row has a random shift as well, so that the
            // joints do not line up from row to row.
            for (var x = -d.Between(0, 60) - row % 2 * 40; x < Scene.Width; x += d.Between(90, 130))
            {
                var (y, wide) = (row * 64f, d.Between(80, 118));
                // Each stone is 56 high in a row of 64 and 8 narrower than its drawn width, so the
                // dark base shows through as mortar.
                face.With(Box(x + 4, y + 4, wide - 8, 56, 22), stone.Lighter(d.Between(-0.05f, 0.15f)).Mix(d.Pick(stone, Plum, Slate), 0.15f));
            }
        }

        face.With(Box(0, 0, Scene.Width, Scene.Height), Down(p.Palette.Shadow.Exact.Alpha(0.3f), p.Palette.Shadow.Exact.Alpha(0), p.Palette.Shadow.Exact.Alpha(0.2f)));
        return wall;
    }

    /// <summary>A fireplace of dressed stone with a glowing fire-back. The region is its hearth, to stand a pot on.</summary>
    public static Region Hearth(this Scene scene, float left, float top, float right, float foot)
    {
        // The opening is set 70 in from each side and 110 below the top, and runs down to the
        // foot. It is cut out of the surround and painted as a land of its own, laid before the
        // stones.
        var (width, opening) = (right - left, Arch(left + 70, top + 110, right - left - 140, foot - top - 110));
        var surround = Box(left, top + 60, width, foot - top - 60) - opening;
        var back = scene.Land(opening);
        // The glow is centred on the foot, so it is strongest at the fire and fades upwards. The
        // faint bricks lie over it in three rows of four, with i % 4 as the column and i / 4 as
        // the row.
        back.Pen.Fill(opening, Down(Ink.Darker(0.3f), Bark.Darker(0.4f))).With(Oval((left + right) / 2, foot, width * 0.42f, (foot - top) * 0.55f), Outward(Orange.Exact.Alpha(0.7f), Coral.Exact.Alpha(0.3f), Coral.Exact.Alpha(0)))
            .With(Many(12, i => Box(left + 60 + i % 4 * 90, top + 140 + i / 4 * 60, 84, 54, 6)), Ink.Alpha(0.25f));
        var stones = scene.Land(surround);
        var stone = Cream.Mix(Slate, 0.45f);
        var face = stones.Pen.Fill(surround, stone.Darker(0.25f));
        for (var i = 0; i < 15; i++)
        {
            // Fifteen stones need fourteen steps to span the half circle, about 12.9 degrees each.
            // The angle runs from -90 to 90, and the 90 added below makes it 0 to 180, with the
            // middle stone, i = 7, at 90.
            var angle = -90 + i * 180f / 14;
            var at = Polar((left + right) / 2, top + 110 + (width - 140) / 2, (width - 140) / 2 + 36, angle + 90);
            // The box is built around the origin so that it can be turned in place, and only then
            // moved to its spot on the arch.
            face.With(Box(-22, -34, 44, 68, 8).Turned(angle + 90).Moved(at[0], at[1]), stone.Lighter(i % 2 * 0.1f));
        }

        // Even numbers go to the left jamb and odd ones to the right, while i / 2 gives the row,
        // so each side gets six blocks. They are 58 wide to fit a jamb of 70.
        face.With(Many(12, i => Box(i % 2 == 0 ? left + 6 : right - 64, top + 300 + i / 2 * 86, 58, 80, 8)), stone.Lighter(0.08f))
            .Cast(Box(left, top + 60, width, 30), 0.3f);
        var hearth = scene.Land(Box(left + 20, foot - 30, width - 40, 40));
        hearth.Pen.Fill(hearth.Land.Outline, Slate.Lighter(0.1f)).With(Box(left + 20, foot - 30, width - 40, 8), Slate.Lighter(0.4f)).Shade(0.3f);
        return hearth;
    }

    /// <summary>A row of gabled houses seen from above their eaves, with lit windows, standing on <paramref name="foot"/>.</summary>
    public static Region Rooftops(this Scene scene, float foot, float height, float haze)
    {
        var d = scene.Dice;
        // X is the middle of a house. ToArray matters because Select is lazy: without it each pass
        // would draw new sizes from the dice, and the painted houses would not match the outline.
        var houses = Enumerable.Range(0, (int)(Scene.Width / (height * 0.9f)) + 2)
            .Select(i => (X: i * height * 0.9f - d.Between(0, 40), Wide: height * d.Between(0.8f, 1.1f), Tall: height * d.Between(0.45f, 0.7f))).ToArray();
        var outline = Many(houses.Length, i => House(houses[i]));
        var row = scene.Land(outline, haze);
        var p = row.Pen;
        foreach (var house in houses)
        {
            var wall = d.Pick(Pastels).Mix(Plum, 0.3f);
            var (left, top) = (house.X - house.Wide / 2, foot - house.Tall);
            p.Fill(Box(left, top, house.Wide, house.Tall + 40), wall).Cast(Box(left + house.Wide * 0.6f, top, house.Wide * 0.4f, house.Tall + 40), 0.2f);
            p.Fill(Poly(left - 10, top + 4, house.X, top - house.Wide * 0.55f, left + house.Wide + 10, top + 4).Rounded(3), d.Pick(Brick, Navy, Slate, Forest.Darker(0.2f), Plum.Darker(0.2f)))
                .Lines(Many(4, j => Line(left - 10, top - j * house.Wide * 0.12f, left + house.Wide + 10, top - j * house.Wide * 0.12f)), Ink.Alpha(0.18f), 2);
            p.Fill(Box(house.X + house.Wide * 0.18f, top - house.Wide * 0.5f, house.Wide * 0.12f, house.Wide * 0.3f), Brick.Darker(0.2f));
            // One draw decides all three windows, so they are lit or dark together, while the
            // attic window below has a draw of its own.
            p.Fill(Many(3, j => Box(left + house.Wide * (0.16f + j * 0.27f), top + house.Tall * 0.25f, house.Wide * 0.14f, house.Tall * 0.3f, 2)), d.Chance(0.8f) ? Lamplight : Navy.Darker(0.3f));
            p.Fill(Box(house.X - house.Wide * 0.06f, top - house.Wide * 0.34f, house.Wide * 0.12f, house.Wide * 0.14f, house.Wide * 0.06f), d.Chance(0.6f) ? Lamplight : Navy.Darker(0.3f));
        }

        return row;

        // Repeats the sizes used for painting: walls 40 below the foot, eaves 10 out and a gable
        // 0.55 of the width high. Change them in both places, or paint and outline part.
        Shape House((float X, float Wide, float Tall) house) =>
            Poly(house.X - house.Wide / 2 - 10, foot + 40, house.X - house.Wide / 2 - 10, foot - house.Tall + 4, house.X, foot - house.Tall - house.Wide * 0.55f,
                house.X + house.Wide / 2 + 10, foot - house.Tall + 4, house.X + house.Wide / 2 + 10, foot + 40);
    }

    /// <summary>A roof of scalloped tiles that fills a shape, with a ridge along its top; things stand on the ridge.</summary>
    public static Region ScallopRoof(this Scene scene, Shape outline, Colour tile)
    {
        var roof = scene.Land(outline);
        var (p, box) = (roof.Pen, outline.Bounds);
        // Twenty circles to a row, 56 apart, in rows 34 apart, with odd rows shifted by 28. The
        // box taken off each leaves its lower half. For i = 25, column 5 of row 1, the centre is
        // at x 288 and 64 below the top. Columns are counted from the canvas's left, not the
        // outline's.
        var scallops = Many((int)(box.Height / 34) * 20, i => Circle(i % 20 * 56 - 20 + i / 20 % 2 * 28, box.Top + 30 + i / 20 * 34, 30) - Box(-9999, box.Top + 30 + i / 20 * 34 - 40, 20000, 40));
        p.Fill(outline, Down(tile.Darker(0.1f), tile.Darker(0.4f))).With(scallops, tile).Lines(scallops, tile.Darker(0.3f), 3)
            .With(Box(box.Left, box.Top, box.Width, box.Height), Down(p.Palette.Sun.Exact.Alpha(0.2f), p.Palette.Shadow.Exact.Alpha(0), p.Palette.Shadow.Exact.Alpha(0.35f)));
        // Cutting away all from 60 below the top keeps the thick ridge stroke off the lower roof.
        p.Stroke(outline - Box(-100, box.Top + 60, 2000, 2000), tile.Darker(0.35f), 30);
        return roof;
    }

    /// <summary>A wall of standing corn from edge to edge, broken by openings (given as x and width), whose foot is at <paramref name="foot"/>.</summary>
    public static Region CornWall(this Scene scene, float foot, float height, float haze, params float[] openings)
    {
        var d = scene.Dice;
        // Openings come in pairs of x and width. An odd value left at the end is ignored, and with
        // none the wall is unbroken.
        var count = openings.Length / 2;
        var gaps = Many(count, i => Box(openings[i * 2], foot - height - 80, openings[i * 2 + 1], height + 100));
        // The wall's thickness, seen at the right of each opening. For x 400 and width 200 it
        // fills 540 to 600, leaving 400 to 540 clear.
        var sides = Many(count, i => Poly(openings[i * 2] + openings[i * 2 + 1], foot + 12, openings[i * 2] + openings[i * 2 + 1] * 0.7f, foot - height * 0.12f,
            openings[i * 2] + openings[i * 2 + 1] * 0.7f, foot - height * 1.02f, openings[i * 2] + openings[i * 2 + 1], foot - height));
        var tassels = Many((int)(Scene.Width / (height * 0.16f)) + 2, i => Leaf(0, 0, d.Near(0, height * 0.08f), -height * d.Between(0.14f, 0.3f), height * 0.05f).Moved(i * height * 0.16f, foot - height + 8));
        // The sides must be joined on after the gaps are cut, as they lie inside the gaps and
        // would be removed with them.
        var outline = ((Box(-20, foot - height, Scene.Width + 40, height + 12) | tassels) - gaps) | sides;
        var wall = scene.Land(outline, haze);
        var (p, husk, green) = (wall.Pen, NightTouches.Straw.Mix(Wood, 0.15f), scene.Palette.Grass.Mix(Lime, 0.3f).Mix(NightTouches.Straw, 0.4f));
        // Stalks thin out with the wall's height but never go below 2.5, so a distant row still
        // shows: height 200 gives 6, and height 50 gives 2.5 instead of 1.5.
        var stalks = Many((int)(Scene.Width / (height * 0.1f)) + 2, i => Line(i * height * 0.1f + d.Near(0, 4), foot + 10, i * height * 0.1f + d.Near(0, 8), foot - height * d.Between(0.85f, 1.05f)).Thick(Math.Max(2.5f, height * 0.03f)));
        // Each call draws a fresh set, leaning left or right at random. The three calls below
        // layer dark, green and pale leaves, and their counts rise as the height falls, so smaller
        // leaves still cover the wall.
        Shape Leaves(int many) => Many(many, _ => Leaf(0, 0, d.Pick(-1, 1) * height * d.Between(0.14f, 0.26f), -height * d.Between(0.04f, 0.2f), height * 0.04f, height * 0.025f)
            .Moved(d.Between(-20, Scene.Width + 20), foot - d.Between(0.12f, 0.95f) * height));
        var cobs = Many((int)(Scene.Width / height * 3), _ => Oval(0, 0, height * 0.025f, height * 0.07f).Turned(d.Near(0, 20)).Moved(d.Between(0, Scene.Width), foot - d.Between(0.35f, 0.7f) * height));
        // Paint goes from the back forwards: stalks, leaves, cobs, then light along the top and
        // shadow at the foot. The sides are darkened last, so they read as turned away from the
        // light.
        p.Fill(outline, Down(husk.Darker(0.1f), husk.Darker(0.6f))).With(stalks, husk.Darker(0.35f))
            .With(Leaves((int)(Scene.Width / (height * 0.045f))), husk.Darker(0.05f)).With(Leaves((int)(Scene.Width / (height * 0.07f))), green)
            .With(Leaves((int)(Scene.Width / (height * 0.06f))), husk.Lighter(0.2f)).With(cobs, Gold.Mix(Orange, 0.2f))
            .With(Box(-20, foot - height - 40, Scene.Width + 40, height * 0.2f + 40), p.Palette.Sun.Exact.Alpha(0.16f))
            .With(Box(-20, foot - height * 0.35f, Scene.Width + 40, height * 0.35f + 12), Down(p.Palette.Shadow.Exact.Alpha(0), p.Palette.Shadow.Exact.Alpha(0.45f)))
            .With(sides, p.Palette.Shadow.Exact.Alpha(0.4f));
        return wall;
    }

    /// <summary>A wall of upright boards that fills the canvas but for an opening, with its two doors swung wide: the inside of a barn.</summary>
    public static Region BarnBoards(this Scene scene, SKRect opening, Colour wood)
    {
        // The opening is left out of the land itself, so what was laid earlier stays in view
        // through it.
        var outline = Box(0, 0, Scene.Width, Scene.Height) - Box(opening.Left, opening.Top, opening.Width, opening.Height);
        var wall = scene.Land(outline);
        var (p, d) = (wall.Pen, wall.Pen.Dice);
        var boards = p.Fill(outline, wood.Darker(0.35f));
        // Boards are 60 wide on a pitch of 64, so a strip of 4 of the dark base shows between
        // them.
        for (var x = 0f; x < Scene.Width; x += 64)
        {
            var tone = wood.Lighter(d.Between(-0.05f, 0.15f));
            boards.With(Box(x + 2, 0, 60, Scene.Height), Down(tone.Lighter(0.05f), tone.Darker(0.2f)))
                .With(Many(2, i => Circle(x + 32, d.Between(100, 1200), 4)), tone.Darker(0.4f));
        }

        boards.With(Box(0, 0, Scene.Width, Scene.Height), Down(p.Palette.Shadow.Exact.Alpha(0.45f), p.Palette.Shadow.Exact.Alpha(0.05f), p.Palette.Shadow.Exact.Alpha(0.3f)));
        // The frame adds 24 at the left, right and top but ends level with the opening's bottom,
        // leaving no bar across the threshold.
        var frame = Box(opening.Left - 24, opening.Top - 24, opening.Width + 48, opening.Height + 24);
        p.Fill(frame - Box(opening.Left, opening.Top, opening.Width, opening.Height), wood.Lighter(0.2f)).Shade(0.2f);
        // Each door is 0.34 of the opening's width and stands outside the frame. For an opening
        // from 300 to 700 they cover 140 to 276 and 724 to 860.
        foreach (var (left, width) in new[] { (opening.Left - 24 - opening.Width * 0.34f, opening.Width * 0.34f), (opening.Right + 24, opening.Width * 0.34f) })
        {
            var leaf = Box(left, opening.Top + 10, width, opening.Height - 10);
            p.Fill(leaf, Brick.Mix(wood, 0.3f)).Lines(Many(4, i => Line(left + width * i / 4, opening.Top, left + width * i / 4, opening.Bottom)), Brick.Darker(0.4f), 2)
                .Lines(Box(left + 8, opening.Top + 18, width - 16, opening.Height - 26) | Line(left + 8, opening.Bottom - 10, left + width - 8, opening.Top + 18), Cream.Mix(wood, 0.3f), 8).Shade(0.3f);
        }

        return wall;
    }
}
