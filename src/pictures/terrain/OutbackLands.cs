/*
 * Paints red desert country as extension methods on Scene: plain, monolith, ranges, gorge wall,
 * road and starry night. Each land method builds an outline, turns it into a Region, layers
 * colour, shadow and random detail on it through the Pen, and returns the Region for the caller to
 * stack by order of calls. RedPlain and RedRoad both start from RedSoil, so a change there shifts
 * the two together. SouthernNight paints the full picture area and so has to come before the
 * lands, and it returns only part of the sky it painted.
 */
namespace Tavorin.Pictures;

/// <summary>The lands of the red-earth country: red plains dotted with spinifex, the great rock, low ranges, gorges, straight red roads and a night sky full of southern stars.</summary>
internal static class OutbackLands
{
    /// <summary>The red of the earth under this light.</summary>
    public static Colour RedSoil(this Scene scene) => scene.Palette.Sand.Mix(OutbackTouches.RedEarth, 0.6f).Mix(Bark, 0.08f);

    /// <summary>Red earth, speckled with stones and dotted with small tufts of golden grass, more of them nearer.</summary>
    public static Region RedPlain(this Scene scene, Shape outline, float haze = 0, float tufts = 1)
    {
        var soil = scene.RedSoil().Mix(OutbackTouches.Ochre, scene.Dice.Between(0, 0.25f));
        var plain = scene.Ground(outline, soil, haze);
        var (d, box) = (plain.Pen.Dice, plain.Bounds);
        var tuft = Svg("M-10 0Q-12-8-18-12Q-6-10-4-4Q-4-14 0-20Q4-12 4-4Q6-10 18-12Q12-8 10 0Z");
        // The number of tufts follows the area of the bounding box: 1000 by 450 gives 50, and a
        // tufts value of 0 gives none.
        var count = (int)(box.Width * box.Height / 9000 * tufts);
        // ToArray fixes the positions. Without it, the lazy query would draw new random spots each
        // time it was read, and the shadows would no longer lie under their tufts.
        var spots = Enumerable.Range(0, count).Select(_ => (X: d.Between(box.Left, box.Right), Y: d.Between(box.Top + 20, box.Bottom))).ToArray();
        plain.Pen.Fill(outline, White.Alpha(0))
            .With(Many(spots.Length, i => Oval(spots[i].X + 4, spots[i].Y + 2, 16 * Scale(spots[i].Y), 4 * Scale(spots[i].Y))), scene.Palette.Shadow.Exact.Alpha(0.18f * (1 - haze)))
            .With(Many(spots.Length, i => tuft.Scaled(Scale(spots[i].Y) * d.Near(1, 0.3f)).Moved(spots[i].X, spots[i].Y)), OutbackTouches.Spinifex.Mix(scene.Palette.Grass, 0.4f).Mix(scene.Palette.Haze, haze))
            .With(Grounds.Specks(d, box, 70, 2.4f), soil.Darker(0.35f).Alpha(0.35f));
        return plain;

        // Tufts grow from 0.4 at the top of the box to 1.4 at the bottom when it is 300 or more
        // high. A shallower strip divides by 300 instead, so one 100 high reaches only about 0.73
        // and looks far off. Full haze halves the size.
        float Scale(float y) => (0.4f + (y - box.Top) / Math.Max(300, box.Height)) * (1 - haze * 0.5f);
    }

    /// <summary>The great red monolith rising sheer from the plain: a long loaf of rock, fluted by rain gullies and shadowed on its far flank.</summary>
    public static Region Monolith(this Scene scene, float x, float foot, float width, float height, float haze = 0.1f)
    {
        var d = scene.Dice;
        var (l, r) = (x - width / 2, x + width / 2);
        var outline = Blob(l - 30, foot + 20, l, foot - height * 0.55f, l + width * 0.12f, foot - height * 0.92f, l + width * 0.4f, foot - height, l + width * 0.75f, foot - height * 0.97f, r - width * 0.06f, foot - height * 0.8f, r, foot - height * 0.35f, r + 40, foot + 20);
        var rock = OutbackTouches.RedEarth.Mix(scene.Palette.Rock, 0.15f).Mix(OutbackTouches.Ochre, 0.15f);
        var land = scene.Land(outline, haze);
        // The gullies are kept in a variable because they are drawn twice, dark and then pale 6
        // units to the left, and both must come from the same random draws to read as one groove
        // with a lit edge.
        var gullies = Many(14, i =>
        {
            var gx = l + width * (0.08f + i * 0.065f) + d.Near(0, 10);
            return Curve(gx, foot - height * d.Between(0.7f, 0.95f), gx + d.Near(0, 14), foot - height * 0.5f, gx + d.Near(0, 20), foot);
        });
        // The holes are placed 40 in from each side and 30 above the foot, so the rock should be
        // more than 80 wide and 50 high for those ranges to run from low to high.
        land.Pen.Fill(outline, Down(rock.Lighter(0.15f), rock.Darker(0.05f)))
            .Lines(gullies, rock.Darker(0.22f), 7)
            .Lines(gullies.Moved(-6, 0), rock.Lighter(0.2f).Alpha(0.6f), 3)
            .With(Many(6, _ => Oval(d.Between(l + 40, r - 40), d.Between(foot - height * 0.6f, foot - 30), d.Between(16, 36), d.Between(8, 16))), rock.Darker(0.35f).Alpha(0.6f))
            .Cast(Blob(x + width * 0.15f, foot + 20, x + width * 0.3f, foot - height, r + 60, foot - height, r + 60, foot + 20), 0.2f)
            .With(Box(l - 40, foot - 40, width + 80, 60), Down(White.Alpha(0), scene.Palette.Haze.Alpha(0.4f)));
        return land;
    }

    /// <summary>Low worn ranges along the horizon, in hazy violet and rust.</summary>
    public static Region Ranges(this Scene scene, float foot, float height, float haze = 0.45f)
    {
        var d = scene.Dice;
        var tops = Enumerable.Range(0, 9).SelectMany(i => new[] { -60 + i * 145f, foot - height * d.Between(0.35f, 1) }).ToArray();
        // The nine peaks run from -60 to 1100, and the added foot points share those two x values,
        // so the range drops vertically at its ends.
        var outline = Below([-60, foot, .. tops, 1100, foot]);
        var rock = scene.Palette.Rock.Mix(OutbackTouches.Rust, 0.45f);
        var land = scene.Land(outline, haze);
        land.Pen.Fill(outline, Down(rock.Lighter(0.1f), rock.Darker(0.1f)))
            .Lines(Many(12, i => Curve(i * 90 + d.Near(0, 20), foot - height * 0.7f, i * 90 + d.Near(0, 30), foot)), rock.Darker(0.2f), 5).Shade(0.1f);
        return land;
    }

    /// <summary>A sheer gorge wall on one side, in layered red and orange rock streaked dark by old waterfalls.</summary>
    public static Region GorgeWall(this Scene scene, bool right, float reach, float top, float foot, float haze = 0)
    {
        var d = scene.Dice;
        var points = new List<float> { -40, top - 40 };
        for (var i = 0; i <= 6; i++)
        {
            // Seven points at even heights form the ragged free edge, each reaching 80 to 105
            // percent of reach. The other corners lie past the picture's left side and below the
            // foot.
            points.AddRange([reach * d.Between(0.8f, 1.05f), top + i * (foot - top) / 6]);
        }

        points.AddRange([reach * 1.1f, foot + 30, -40, foot + 30]);
        var wall = Poly([.. points]).Rounded(24);
        if (right)
        {
            // The wall is built for the left side; mirroring turns x into Scene.Width - x, so a
            // reach of 300 ends about 300 in from the right.
            wall = wall.Scaled(-1, 1).Moved(Scene.Width, 0);
        }

        var rock = OutbackTouches.RedEarth.Mix(OutbackTouches.Ochre, 0.3f).Mix(scene.Palette.Rock, 0.1f);
        var land = scene.Land(wall, haze);
        // The bounds are read after the mirroring, so the strata and streaks below land on the
        // wall whichever side it stands.
        var box = wall.Bounds;
        land.Pen.Fill(wall, Down(rock.Lighter(0.1f), rock.Darker(0.15f)))
            .With(Many(10, i => Leaf(box.Left - 20, top + i * (foot - top) / 10 + d.Near(0, 8), box.Right + 20, top + i * (foot - top) / 10 + d.Near(0, 30), d.Between(4, 9))), rock.Darker(0.2f).Alpha(0.45f))
            .With(Many(5, _ => { var sx = d.Between(box.Left + 30, box.Right - 30); return Leaf(sx, top - 40, sx + d.Near(0, 20), foot - d.Between(0, 200), d.Between(6, 12)); }), Ink.Alpha(0.12f))
            .With(wall.Moved(right ? 26 : -26, 0) - wall, rock.Lighter(0.25f)).Shade(0.12f);
        return land;
    }

    /// <summary>A straight red road running from the foot of the picture to a point on the horizon, with its pale verges.</summary>
    public static Region RedRoad(this Scene scene, float vanishX, float horizon, float nearX, float halfWidth)
    {
        var road = Poly(vanishX - 3, horizon, vanishX + 3, horizon, nearX + halfWidth, Scene.Height + 10, nearX - halfWidth, Scene.Height + 10);
        var land = scene.Land(road);
        var surface = scene.RedSoil().Darker(0.12f).Mix(Bark, 0.15f);
        var d = scene.Dice;
        // One t sets a mark's height, centre line and size, matching the straight taper of the
        // road: at t = 0.5 with a halfWidth of 200, marks scatter by 80 and are 15 by 2.5 in size.
        // In the verges, side * 2 - 1 turns 0 and 1 into -1 and 1 for left and right.
        land.Pen.Fill(road, Down(surface.Lighter(0.2f), surface))
            .With(Many(30, i => { var t = d.Between(0.05f, 1); var y = horizon + (Scene.Height - horizon) * t; var cx = vanishX + (nearX - vanishX) * t; return Oval(cx + d.Near(0, halfWidth * t * 0.8f), y, 30 * t, 3 * t + 1); }), surface.Darker(0.25f).Alpha(0.4f))
            .Lines(Many(2, side => Line(vanishX + (side * 2 - 1) * 2, horizon, nearX + (side * 2 - 1) * halfWidth * 0.86f, Scene.Height)), surface.Lighter(0.35f).Alpha(0.5f), 6);
        return land;
    }

    /// <summary>A night sky of deep blue, the band of the galaxy across it and the bright cross of southern stars; the region is the open sky.</summary>
    public static Region SouthernNight(this Scene scene, float horizon)
    {
        var d = scene.Dice;
        var sky = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = sky.Pen;
        p.Fill(sky.Land.Outline, ((Colour)0x2A2456).Exact);
        p.Fill(Box(0, 0, Scene.Width, horizon + 20), Down(((Colour)0x0E1438).Exact, ((Colour)0x23306A).Exact, ((Colour)0x8A4A6E).Exact, ((Colour)0xE08A5A).Exact));
        var band = Leaf(-100, horizon * 0.9f, 1124, horizon * 0.05f, 130, 0.1f);
        p.Fill(band, Across(((Colour)0x6A78C8).Exact.Alpha(0), ((Colour)0xB8B0E8).Exact.Alpha(0.28f), ((Colour)0x6A78C8).Exact.Alpha(0)));
        // A single t places a star along the same slanting line as the band, from 0.9 of the
        // horizon's height at the left to 0.05 at the right; the two jitters then scatter it.
        // Drawing x and y separately would lose the galaxy.
        p.Fill(Many(260, _ => { var t = d.Between(0, 1); return Circle(-100 + t * 1224 + d.Near(0, 60), horizon * 0.9f - t * horizon * 0.85f + d.Near(0, 80), d.Between(0.8f, 2)); }), Cream.Exact.Alpha(0.5f));
        p.Fill(Many(160, _ => Circle(d.Between(0, Scene.Width), d.Between(0, horizon - 40), d.Between(0.9f, 2.4f))), Cream.Exact.Alpha(0.6f));
        var cx = d.Between(620, 800);
        var cross = new[] { (cx, 110f, 11f), (cx + 20, 290f, 12f), (cx - 70, 200f, 10f), (cx + 80, 180f, 9f), (cx + 30, 230f, 6f) };
        // Only the stars painted before the block closes belong to the twinkling finale. The white
        // cores of the cross come after it and are painted as ordinary fills.
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Many(cross.Length, i => Star(cross[i].Item1, cross[i].Item2, cross[i].Item3 * 1.6f, 2.6f, 4)), Cream.Exact);
            p.Fill(Many(14, _ => Star(d.Between(20, Scene.Width - 20), d.Between(20, horizon - 100), d.Between(7, 13), 2.2f, 4)), Cream.Exact);
        }

        p.Fill(Many(cross.Length, i => Circle(cross[i].Item1, cross[i].Item2, cross[i].Item3 * 0.5f)), White.Exact);
        // The caller gets the rows cut from the sky, not the full-picture region used for painting
        // above.
        return sky.Rows(60, horizon - 190);
    }
}
