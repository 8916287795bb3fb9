/*
 * Paints the sky, walls, floors and rock of a magical setting. Walls, floors and caves are made by
 * claiming land, filling it with a base tone and laying detail over that with the same pen.
 * SpellSky builds on Sky, Parapet on Masonry, and Tor hands its grassy cap to Meadow; StarWindow
 * claims a view and then the sill it returns. StarRug and Mist return nothing and only add paint,
 * so they must run after what they are to cover. Dome and CaveMouth leave a hole in their land for
 * what was painted earlier.
 */
namespace Tavorin.Pictures;

/// <summary>The lands of a wizard's tower: starry skies, round rooms of curved stone, flagged floors and misty water.</summary>
internal static class SpellLands
{
    /// <summary>A night sky with ribbons of teal light and a crescent moon of its own.</summary>
    public static Region SpellSky(this Scene scene, float horizon, float moonX, float moonY, float moonSize)
    {
        var sky = scene.Sky(horizon, sun: false);
        var (p, d) = (sky.Pen, scene.Dice);
        // Sky has just rolled its own SunX even with the sun left out, so this has to come after
        // it to put the light where the moon is.
        scene.SunX = moonX;
        for (var i = 0; i < 3; i++)
        {
            var y = horizon * d.Between(0.18f, 0.5f);
            // Invariant formatting keeps the decimal point a point; a culture that writes a comma
            // would split the path's numbers in two.
            p.Fill(Svg(FormattableString.Invariant($"M-60 {y}C200 {y - 120} 500 {y + 140} 1100 {y - 60}L1100 {y + 10}C500 {y + 210} 200 {y - 40} -60 {y + 60}Z")), Down(SpellTouches.Arcane.Alpha(0), SpellTouches.Arcane.Alpha(0.16f), SpellTouches.Arcane.Alpha(0)));
        }

        // Halo and stars go down before the moon so that it lies over both.
        p.Glow(moonX, moonY, moonSize * 1.6f, scene.Palette.Sun, 0.3f);
        p.Stars(horizon * 0.8f);
        sky.Put(new CrescentMoon(), moonX, moonY, moonSize).AsScenery();
        return sky;
    }

    /// <summary>The curved wall of a round tower room, its stone courses bowing towards the viewer, darker towards the sides.</summary>
    public static Region TowerRoom(this Scene scene, Colour stone)
    {
        var wall = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var (p, d) = (wall.Pen, scene.Dice);
        var face = p.Fill(wall.Land.Outline, stone.Darker(0.35f));
        for (var row = 0; row < 26; row++)
        {
            var y = row * 56 - 20;
            // Odd courses shift by half of the 80-wide stone; i starts at -1 so that shifted
            // courses still reach the left edge.
            var offset = row % 2 * 40;
            for (var i = -1; i < 14; i++)
            {
                var x = i * 80 + offset;
                // A parabola lowers the stones most in the middle of the canvas: one centred on
                // 512 drops by 26, while the one at x = 0 drops by about 7.5.
                var sag = 26 * (1 - MathF.Pow((x + 40 - 512) / 560f, 2));
                var tone = stone.Lighter(d.Between(0, 0.18f));
                face.With(Svg(FormattableString.Invariant($"M{x + 3} {y + sag + 3}Q{x + 40} {y + sag + 7} {x + 77} {y + sag + 3}V{y + sag + 53}Q{x + 40} {y + sag + 57} {x + 3} {y + sag + 53}Z")).Rounded(6), tone);
            }
        }

        face.With(wall.Land.Outline, Across(p.Palette.Shadow.Exact.Alpha(0.45f), p.Palette.Shadow.Exact.Alpha(0), p.Palette.Shadow.Exact.Alpha(0), p.Palette.Shadow.Exact.Alpha(0.5f)));
        p.Glow(420, 420, 700, p.Palette.Sun, 0.18f);
        return wall;
    }

    /// <summary>An arched window on the night, deep in the stone. The region is its sill.</summary>
    public static Region StarWindow(this Scene scene, Shape opening, Colour stone)
    {
        var (box, palette, d) = (opening.Bounds, scene.Palette, scene.Dice);
        var view = scene.Land(opening);
        var p = view.Pen;
        // The speck count follows the area of the bounds: 280 by 500 gives 100. The dark ground
        // goes on last and hides the stars low in the window.
        p.Fill(opening, Down(SpellTouches.Midnight.Darker(0.3f).Exact, SpellTouches.Indigo.Exact, palette.Glow.Mix(SpellTouches.Arcane, 0.3f).Exact))
            .With(Grounds.Specks(d, box, (int)(box.Width * box.Height / 1400), 1.8f), Cream.Exact.Alpha(0.8f))
            .With(Many(5, _ => Star(d.Between(box.Left, box.Right), d.Between(box.Top, box.Bottom - box.Height * 0.3f), d.Between(6, 11), 2, 4)), Lemon.Exact)
            .With(Below(box.Left, box.Bottom - box.Height * 0.18f, box.MidX - 30, box.Bottom - box.Height * 0.26f, box.Right, box.Bottom - box.Height * 0.14f), SpellTouches.Midnight.Darker(0.2f).Exact);
        if (box.Width > 180)
        {
            // A smaller disc cut from a larger one leaves a crescent: at 200 by 300, radius 22 is
            // taken from radius 24 after a move of 8 right and 6 up.
            p.Fill(Circle(box.Left + box.Width * 0.7f, box.Top + box.Height * 0.3f, box.Width * 0.12f) - Circle(box.Left + box.Width * 0.74f, box.Top + box.Height * 0.28f, box.Width * 0.11f), Lemon.Exact);
        }

        var frame = scene.Land(Box(box.Left - 30, box.Bottom, box.Width + 60, 30, 6));
        var f = frame.Pen;
        f.Stroke(opening, stone.Lighter(0.15f), 44).Lines(opening, stone.Darker(0.2f), 4).Shade(0.1f);
        // The upright starts half the width below the top, level with the base of a half-round
        // head, so the opening has to be taller than half its width.
        f.Fill(Box(box.MidX - 4, box.Top + box.Width / 2, 8, box.Height - box.Width / 2), SpellTouches.Brass.Darker(0.3f));
        f.Fill(Box(box.Left, box.Top + box.Height * 0.62f, box.Width, 7), SpellTouches.Brass.Darker(0.3f));
        f.Fill(Box(box.Left - 34, box.Bottom + 6, box.Width + 68, 34, 8), scene.Palette.Shadow.Exact.Alpha(0.25f));
        f.Fill(Box(box.Left - 30, box.Bottom, box.Width + 60, 30, 6), stone.Lighter(0.25f)).Shade(0.4f);
        return frame.Columns(box.Left - 20, box.Right + 20);
    }

    /// <summary>A floor of big flagstones running away from the viewer.</summary>
    public static Region Flagstones(this Scene scene, float top, Colour stone)
    {
        var floor = scene.Land(Box(0, top, Scene.Width, Scene.Height - top));
        var (p, d, depth) = (floor.Pen, scene.Dice, Scene.Height - top);
        var face = p.Fill(floor.Land.Outline, stone.Darker(0.4f));
        for (var row = 0; row < 6; row++)
        {
            var (y0, y1) = (top + depth * Row(row), top + depth * Row(row + 1));
            for (var i = -8; i < 8; i++)
            {
                var shift = row % 2 * 0.5f;
                var tone = stone.Lighter(d.Between(0, 0.2f));
                face.With(Poly(X(i + shift, y0) + 3, y0 + 3, X(i + 1 + shift, y0) - 3, y0 + 3, X(i + 1 + shift, y1) - 4, y1 - 3, X(i + shift, y1) + 4, y1 - 3).Rounded(8), Down(tone, tone.Darker(0.1f)));
            }
        }

        face.With(Box(0, top, Scene.Width, 140), Down(p.Palette.Shadow.Exact.Alpha(0.4f), p.Palette.Shadow.Exact.Alpha(0)));
        return floor;

        // Runs from 0 at row 0 to 1 at row 6, so the six courses fill the depth exactly while each
        // is deeper than the last: the lines fall at 0, 3, 8, 15, 24, 35 and 48 forty-eighths. A
        // change to the number of rows needs a new divisor.
        static float Row(int row) => (row * row + row * 2) / 48f;
        // Columns are counted from the middle of the canvas and widen from 120 at the top to 260
        // at 500 below it, which makes the joints spread towards the viewer.
        float X(float column, float y) => Scene.Width / 2 + column * (120 + (y - top) * 0.28f);
    }

    /// <summary>A starry rug laid flat on a floor.</summary>
    public static void StarRug(this Region floor, float x, float y, float radiusX, float radiusY, Colour wool)
    {
        var p = floor.Pen;
        p.Fill(Oval(x + 5, y + 8, radiusX, radiusY), p.Palette.Shadow.Exact.Alpha(0.25f));
        // The small stars sit by turns above and below the middle line, since i % 2 - 0.5 is
        // either -0.5 or 0.5: with radiusY at 100 they are 15 off it.
        p.Fill(Oval(x, y, radiusX, radiusY), wool.Darker(0.2f))
            .With(Oval(x, y - 2, radiusX * 0.9f, radiusY * 0.86f), wool)
            .Lines(Oval(x, y - 2, radiusX * 0.8f, radiusY * 0.74f), Gold, 5)
            .With(Many(7, i => Star(x + (i - 3) * radiusX * 0.2f, y - 2 + (i % 2 - 0.5f) * radiusY * 0.3f, 14, 6).Scaled(1, 1)), Gold.Alpha(0.8f))
            .With(Circle(x, y - 2, radiusY * 0.3f) - Circle(x + radiusY * 0.12f, y - 6, radiusY * 0.26f), Lemon);
    }

    /// <summary>Soft bands of mist over what is drawn so far, as on a lake at dawn.</summary>
    public static void Mist(this Scene scene, float top, float bottom, float strength = 0.35f)
    {
        // An empty shape claims no ground; the land is made only for its pen, which paints after
        // what is already on the scene.
        var (p, d) = (scene.Land(new Shape(new SKPath())).Pen, scene.Dice);
        for (var y = top; y < bottom; y += d.Between(40, 80))
        {
            var x = d.Between(-300, 400);
            // strength is a ceiling: at 0.35 the bands range from 0.175 to 0.35.
            p.Fill(Box(x, y, d.Between(500, 900), d.Between(16, 30), 14), scene.Palette.Cloud.Exact.Alpha(strength * d.Between(0.5f, 1)));
        }
    }

    /// <summary>A tall crag of faceted rock with a grassy cap between <paramref name="left"/> and <paramref name="right"/>. Things stand on the cap.</summary>
    public static Region Tor(this Scene scene, float left, float right, float top, float haze = 0)
    {
        var (d, rock) = (scene.Dice, scene.Palette.Rock.Mix(SpellTouches.Indigo, 0.3f));
        var width = right - left;
        var outline = Poly(left - 10, top + 30, left + width * 0.3f, top - 6, left + width * 0.7f, top - 4, right + 10, top + 24, right + 50, top + 220, right + 30, top + 420,
            right + 120, Scene.Height + 40, left - 120, Scene.Height + 40, left - 40, top + 380, left - 60, top + 200).Rounded(20);
        var crag = scene.Land(outline, haze);
        var face = crag.Pen.Fill(outline, Down(rock.Lighter(0.1f), rock.Darker(0.3f)));
        for (var i = 0; i < 9; i++)
        {
            // Eight equal steps carry the nine facets from left - 60 to right + 60.
            var x = left - 60 + i * (width + 120) / 8;
            face.Cast(Poly(x, top + 20, x + 40, top + 20, x + d.Between(10, 40), top + d.Between(200, 500), x - 30, Scene.Height + 40, x - 70, Scene.Height + 40, x - 10, top + 300).Rounded(8), d.Between(0.12f, 0.3f))
                .With(Poly(x + 40, top + 40, x + 60, top + 40, x + 70, top + d.Between(160, 320)), rock.Lighter(0.35f).Alpha(0.5f));
        }

        face.With(Box(left - 200, top + 400, width + 400, 1000), Down(scene.Palette.Haze.Exact.Alpha(0), scene.Palette.Haze.Exact.Alpha(0.45f)));
        var cap = Blob(left - 20, top + 34, left + width * 0.25f, top - 24, left + width / 2, top - 44, left + width * 0.75f, top - 22, right + 20, top + 30, right - 20, top + 70, left + width / 2, top + 84, left + 20, top + 74);
        // The blades start lower in the middle than at the ends, 58 against 34 below top, to
        // follow the underside of the cap.
        face.With(Many(14, i => Leaf(0, 0, 0, d.Between(40, 90), 12).Moved(left - 10 + i * (width + 20) / 13, top + 60 + MathF.Abs(i - 6.5f) * -4)), scene.Palette.Grass.Darker(0.15f));
        face.Cast(cap.Moved(8, 20), 0.3f);
        // The cap becomes a land of its own, made after the crag, so callers place things on the
        // grass and not on the rock face.
        return scene.Meadow(cap, haze);
    }

    /// <summary>A crenellated parapet of coursed stone whose foot is at <paramref name="foot"/>; things stand along its top and between its merlons.</summary>
    public static Region Parapet(this Scene scene, float top, float foot, Colour stone)
    {
        // Each merlon reaches 10 below top so that it joins the wall without a seam; a pitch of
        // 124 leaves gaps of 48.
        var merlons = Many(9, i => Box(i * 124 - 20, top - 60, 76, 70, 6));
        var outline = merlons | Box(-20, top, Scene.Width + 40, foot - top);
        var wall = scene.Masonry(outline, stone);
        wall.Pen.Fill(Many(9, i => Box(i * 124 - 20, top - 60, 76, 12, 4)), stone.Lighter(0.45f));
        return wall;
    }

    /// <summary>The inside of an observatory dome, ribbed and panelled, open along a slit to the night sky behind it.</summary>
    public static Region Dome(this Scene scene, Shape slit, Colour panel)
    {
        var (d, box) = (scene.Dice, slit.Bounds);
        // The slit is cut out of the land, so the sky must be on the scene before the dome.
        var outline = Box(0, 0, Scene.Width, Scene.Height) - slit;
        var dome = scene.Land(outline);
        var p = dome.Pen;
        var face = p.Fill(outline, Down(panel.Darker(0.25f), panel, panel.Lighter(0.1f)));
        for (var i = -6; i <= 6; i++)
        {
            face.Lines(Curve(512 + i * 30, -200, 512 + i * 110, 500, 512 + i * 160, 1400), panel.Darker(0.35f), 12)
                .Lines(Curve(512 + i * 30 + 8, -200, 512 + i * 110 + 8, 500, 512 + i * 160 + 8, 1400), panel.Lighter(0.2f).Alpha(0.5f), 3);
        }

        // The rings are centred 200 above the canvas, so only their lower curves show, crossing x
        // = 512 at 300, 490, 680 and 870.
        face.Lines(Many(4, i => Oval(512, -200, 900 + i * 80, 500 + i * 190)), SpellTouches.Brass.Darker(0.2f), 8)
            .With(Many(30, _ => Star(d.Between(0, Scene.Width), d.Between(0, 900), d.Between(6, 12), 2.4f, 4)), Gold.Alpha(0.5f))
            .With(Box(0, 0, Scene.Width, Scene.Height), Across(p.Palette.Shadow.Exact.Alpha(0.4f), p.Palette.Shadow.Exact.Alpha(0), p.Palette.Shadow.Exact.Alpha(0), p.Palette.Shadow.Exact.Alpha(0.45f)));
        p.Stroke(slit, SpellTouches.Brass, 18);
        p.Stroke(slit, SpellTouches.Brass.Darker(0.3f), 4);
        return dome;
    }

    /// <summary>The far wall of a cave, dark rock threaded with glowing veins.</summary>
    public static Region CaveWall(this Scene scene, Colour rock, Colour vein)
    {
        var wall = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var (p, d) = (wall.Pen, scene.Dice);
        var face = p.Fill(wall.Land.Outline, Down(rock.Darker(0.65f), rock.Darker(0.4f), rock.Darker(0.55f)));
        for (var i = 0; i < 16; i++)
        {
            var (x, y) = (d.Between(-50, 1050), d.Between(-50, 1100));
            face.With(Poly(x, y, x + d.Between(120, 260), y + d.Between(-30, 30), x + d.Between(80, 200), y + d.Between(100, 220), x - d.Between(0, 60), y + d.Between(80, 180)).Rounded(20), rock.Lighter(d.Between(-0.1f, 0.12f)).Alpha(0.5f));
        }

        // Each vein is a broken line of four points that never turns upwards; joined in one shape,
        // the veins are lined in a single call.
        face.Lines(Many(14, _ =>
        {
            var (x, y) = (d.Between(0, 1024), d.Between(0, 1000));
            return Line(x, y, x + d.Near(0, 40), y + d.Between(30, 60), x + d.Near(0, 50), y + d.Between(70, 120), x + d.Near(0, 60), y + d.Between(120, 170));
        }), vein.Exact.Alpha(0.6f), 4);
        p.Glow(512, 700, 600, vein.Exact, 0.2f);
        return wall;
    }

    /// <summary>Rock that frames a cave from the sides and the roof, hung with stalactites, leaving an opening of the given shape.</summary>
    public static Region CaveMouth(this Scene scene, Shape opening, Colour rock)
    {
        var d = scene.Dice;
        var drips = Many(14, i => Poly(i * 80 - 20, 0, i * 80 + 20, 0, i * 80 + d.Near(0, 6), d.Between(60, 180)).Rounded(6));
        // Rock fills the canvas and a 20-unit margin except for the opening. Only the parts of the
        // drips inside the opening are then added back, as the rest is rock already.
        var outline = Box(-20, -20, Scene.Width + 40, Scene.Height + 40) - opening | (drips & opening);
        var frame = scene.Land(outline);
        var p = frame.Pen;
        p.Fill(outline, Down(rock.Lighter(0.3f), rock.Lighter(0.05f)))
            .With(Many(26, _ => Oval(d.Between(0, 1024), d.Between(0, 1344), d.Between(30, 80), d.Between(14, 30))), rock.Lighter(0.35f).Alpha(0.55f))
            .With(Many(18, _ => Poly(0, 0, 90, 20, 60, 120, -20, 90).Rounded(12).Turned(d.Between(0, 360)).Moved(d.Between(0, 1024), d.Between(0, 1344))), rock.Darker(0.25f).Alpha(0.5f))
            .Lines(opening, rock.Darker(0.45f), 36).Lines(opening.Moved(-8, -8), rock.Lighter(0.4f).Alpha(0.7f), 6)
            .Lines(drips & opening, rock.Lighter(0.4f).Alpha(0.6f), 4);
        return frame;
    }
}
