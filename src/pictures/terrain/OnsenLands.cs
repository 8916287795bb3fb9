/*
 * Paints hot-spring scenery as extension methods on Scene, in two kinds. Pools, paths, terraces,
 * falls, decks and the night sky return the Region they paint, while steam, snowfall and nightfall
 * return nothing and lay a veil over what is already there, so they belong after whatever they
 * should cover. HotPool and SinterTerraces share the colour from SpringWater, and HotPool ends by
 * calling OnsenSteam itself. OnsenNight changes shared state: it moves scene.SunX to the moon, so
 * it has to run before anything that takes its light from there.
 */
namespace Tavorin.Pictures;

/// <summary>The lands of the hot springs: steaming pools in rock rims, sinter terraces, frozen falls and drifting steam.</summary>
internal static class OnsenLands
{
    /// <summary>The milky blue-green of spring water, lit by the picture's light.</summary>
    public static Colour SpringWater(this Scene scene) => ((Colour)0x6CCFC8).Mix(scene.Palette.Shallows, 0.3f);

    /// <summary>A steaming pool in a rim of dark boulders capped with snow; bathers sit in it.</summary>
    public static Region HotPool(this Scene scene, Shape outline, float rim = 40)
    {
        var (pool, d) = (scene.Land(outline), scene.Dice);
        var p = pool.Pen;
        var box = pool.Bounds;
        var water = scene.SpringWater();
        var rock = ((Colour)0x6E6A78).Mix(scene.Palette.Rock, 0.3f);
        // A pool 440 wide with a rim of 40 gets 10 + 4 = 14 boulders about 34 apart, closer than
        // the rim size, so they overlap into an unbroken edge. The extra 4 also keeps count - 1
        // above zero in the division below.
        var count = (int)(outline.Bounds.Width / (rim * 1.1f)) + 4;
        p.Fill(outline, Down(water.Lighter(0.35f).Exact, water.Exact, water.Mix(scene.Palette.Deeps, 0.4f).Exact))
            .With(Many(18, _ => Leaf(-90, 0, 90, 0, d.Between(4, 9)).Moved(d.Between(box.Left, box.Right), d.Between(box.Top + 20, box.Bottom))), White.Alpha(0.3f))
            .Lines(Many(14, _ => Oval(d.Between(box.Left, box.Right), d.Between(box.Top + 30, box.Bottom), d.Between(30, 70), d.Between(6, 12))), White.Alpha(0.25f), 2.5f);
        var edge = Many(count, i =>
        {
            var x = box.Left + box.Width * i / (count - 1);
            // The height is asked for 2 units inside the ends, where the pool still has some
            // width. Math.Clamp throws when its lower limit exceeds the upper, so the pool must be
            // at least 4 wide.
            var y = pool.Top(Math.Clamp(x, box.Left + 2, box.Right - 2));
            return Puff(x, y - rim * 0.1f, rim * d.Between(0.6f, 0.95f), rim * d.Between(0.4f, 0.6f), 5, d);
        });
        // The count comes from the perimeter of the bounding box, not of the outline: 440 by 160
        // with a rim of 40 asks for 23 + 6 = 29 points. The stones then follow the length of the
        // returned array.
        var around = outline.Stations((int)((box.Width + box.Height) * 2 / (rim * 1.3f)) + 6);
        var stones = Many(around.Length, i => Puff(around[i].X, around[i].Y, rim * d.Between(0.45f, 0.75f), rim * d.Between(0.3f, 0.45f), 5, d));
        p.Fill(stones, Down(rock.Lighter(0.1f), rock.Darker(0.25f))).Shade(0.3f).Shine(0.05f);
        // Taking away a copy shifted down leaves only the upper sides of the stones, which is
        // where the snow lies. It is painted before the larger boulders of the far edge so that
        // they cover it.
        p.Fill(stones - stones.Moved(3, rim * 0.2f), White.Alpha(0.85f));
        p.Fill(edge, Down(rock.Lighter(0.15f), rock.Darker(0.2f))).Shade(0.3f).Shine(0.05f)
            .With(edge.Moved(0, rim * 0.3f) - edge.Moved(0, -rim * 0.05f), rock.Darker(0.3f).Alpha(0.4f));
        p.Fill(edge - edge.Moved(4, rim * 0.28f), White);
        // The steam comes last so that it drifts over water and rocks alike.
        scene.OnsenSteam(box.Left, box.Right, box.Top - 40, box.Top + box.Height * 0.6f, 0.4f);
        return pool;
    }

    /// <summary>Soft wisps of steam rising over everything drawn so far, between two heights.</summary>
    public static void OnsenSteam(this Scene scene, float left, float right, float top, float bottom, float strength = 0.4f)
    {
        // The region has an empty path and is wanted only for its Pen, which paints on top of the
        // picture so far without giving the caller a land.
        var p = scene.Land(new Shape(new SKPath())).Pen;
        var d = p.Dice;
        var mist = scene.Palette.Cloud.Mix(White, 0.5f).Exact;
        var count = (int)((right - left) / 140) + 2;
        // The wisp's path climbs 200 units from its origin, so dividing the height by 200 fits it
        // between bottom and top. For a height of 300 the random factor gives 180 to 330, so some
        // wisps pass the top a little. The i + jitter term keeps wisps spread along the width, and
        // opacity stops growing once strength reaches 0.5.
        p.Fill(Many(count, i => Svg("M0 0C-30-40 30-70 0-110C-20-140 20-170 0-200").Limb(d.Between(30, 50), d.Between(40, 60), d.Between(20, 34), 6)
                .Scaled(d.Between(0.6f, 1.2f), (bottom - top) / 200 * d.Between(0.6f, 1.1f)).Moved(left + (right - left) * (i + d.Near(0.5f, 0.3f)) / count, bottom)),
            mist.Alpha(Math.Min(strength, 0.5f) * 0.7f));
    }

    /// <summary>Snow drifts with a trodden path of flagstones winding across them.</summary>
    public static Region SnowPath(this Scene scene, Shape outline, Shape course, float haze = 0)
    {
        var snow = scene.Drifts(outline, haze);
        var d = scene.Dice;
        var stone = ((Colour)0x9A94A6).Mix(scene.Palette.Rock, 0.3f);
        var path = course & outline;
        var stations = course.Stations(14);
        // Flagstones grow with the station index, the dark bases from 28 to about 70 in the first
        // size, so the course must begin at its far end. The lighter faces sit 4 left and 3 up to
        // leave a dark edge below, and draw their own sideways jitter.
        snow.Pen.Fill(path, Down(stone.Lighter(0.35f), stone.Lighter(0.1f)))
            .With(Many(stations.Length, i => Oval(stations[i].X + d.Near(0, 8), stations[i].Y, 28 + i * 3.2f, 10 + i * 1.3f)), stone.Darker(0.1f))
            .With(Many(stations.Length, i => Oval(stations[i].X + d.Near(0, 8) - 4, stations[i].Y - 3, 22 + i * 2.6f, 6 + i)), stone.Lighter(0.25f));
        return snow;
    }

    /// <summary>Terraces of mineral crust stepping down a slope, each ledge brimming with hot blue water and stained orange and gold below.</summary>
    public static Region SinterTerraces(this Scene scene, Shape outline, float step, float haze = 0)
    {
        var (land, d) = (scene.Land(outline, haze), scene.Dice);
        var p = land.Pen;
        var box = land.Bounds;
        var crust = (Colour)0xF2E2C4;
        var stains = new Colour[] { 0xE89A4A, 0xD9773E, 0xF0C060, 0xC8683A };
        var water = scene.SpringWater();
        p.Fill(outline, Down(crust, crust.Mix(Orange, 0.3f)));
        var y = box.Top + step * 0.3f;
        // Terraces are painted from the top down, each covering the slope from its own y onwards,
        // so the next one hides the unused lower part. The limit of 30 ends the loop even if step
        // is 0 and y never advances.
        for (var k = 0; y < Scene.Height + 40 && k < 30; k++)
        {
            // Bands deepen down the slope: with a step of 100 the first, at 30 below the top, is
            // about 84 deep and the second about 94.
            var band = step * (0.8f + (y - box.Top) / 800);
            var face = Scallops(y + band * 0.5f, band * 0.3f);
            p.Fill(Below(-60, y, 1084, y) & outline, Down(water.Lighter(0.35f).Exact, water.Exact)).With(Many(8, _ => Leaf(-50, 0, 50, 0, 3).Moved(d.Between(-20, 1040), y + band * d.Between(0.1f, 0.4f))), White.Alpha(0.5f));
            // The face starts about halfway down the band, leaving the water above it in view. Its
            // lower colour is the next terrace's upper one, darkened, and the modulo wraps the
            // last stain round to the first.
            p.Fill(face & outline, Down(stains[k % stains.Length], stains[(k + 1) % stains.Length].Darker(0.15f)))
                .With(Many(40, _ => Leaf(0, 0, d.Near(0, 3), d.Between(band * 0.2f, band * 0.6f), d.Between(3, 7)).Moved(d.Between(-20, 1040), y + band * d.Between(0.6f, 0.8f))), crust.Alpha(0.45f));
            // What remains of the face after removing a copy 8 lower is a thin pale lip along the
            // scalloped edge.
            p.Fill((face - face.Moved(0, 8)) & outline, crust.Lighter(0.4f));
            y += band;
        }

        return land;

        Shape Scallops(float top, float depth)
        {
            // Invariant formatting keeps the decimal point in the path data, since a culture that
            // writes decimal commas would garble the numbers.
            var path = FormattableString.Invariant($"M-80 {top}");
            var x = -80f;
            while (x < 1100)
            {
                var w = d.Between(110, 190);
                // The control point hangs depth below the line, but a quadratic curve reaches only
                // about half of that: a depth of 30 sags roughly 15.
                path += FormattableString.Invariant($"Q{x + w / 2} {top + depth} {x + w} {top + d.Near(0, depth * 0.2f)}");
                x += w;
            }

            return Svg(path + FormattableString.Invariant($"L{x} 1500L-80 1500Z"));
        }
    }

    /// <summary>A dark cliff right across, with a waterfall frozen into blue-white icicles at <paramref name="x"/>, over a steaming pool at its foot.</summary>
    public static Region IceFalls(this Scene scene, float x, float top, float width = 200)
    {
        var d = scene.Dice;
        // The points run left to right only while the fall's shoulders stay between 160 and 860,
        // which for a width of 200 means x from 280 to 740.
        var outline = Below(-40, top + 60, 160, top - 20, x - width * 0.6f, top + 20, x + width * 0.6f, top + 10, 860, top - 40, 1064, top + 40);
        var cliff = scene.Land(outline);
        var p = cliff.Pen;
        var rock = ((Colour)0x5E5A70).Mix(scene.Palette.Rock, 0.35f);
        var ice = ((Colour)0xCDEBFA).Exact;
        p.Fill(outline, Down(rock.Lighter(0.1f), rock.Darker(0.2f)))
            .Cast(Many(14, _ => Leaf(0, 0, d.Near(0, 14), d.Between(120, 400), d.Between(8, 20)).Moved(d.Between(-20, 1040), d.Between(top + 40, 1000))), 0.22f)
            .With(Many(12, _ => Leaf(0, 0, d.Near(0, 10), d.Between(160, 360), d.Between(10, 22)).Moved(d.Between(-20, 1040), d.Between(top + 40, 900))), rock.Lighter(0.3f).Alpha(0.35f))
            .With(Many(10, _ => Leaf(-50, 0, 50, 0, 8, -4).Moved(d.Between(-20, 1040), d.Between(top + 80, 1100))), White.Alpha(0.9f))
            .With(Many(16, i => Puff(-40 + i * 72, cliff.Top(Math.Clamp(-40 + i * 72, 1, 1023)) + 6, d.Between(40, 70), d.Between(14, 24), 6, d)), White);
        // Nine icicles stand at the centres of nine equal slots, most of them wider than their
        // slot so that they merge. The rounded box ties their tops into one sheet.
        var fall = Many(9, i =>
        {
            var cx = x - width / 2 + width * (i + 0.5f) / 9;
            var length = d.Between(380, 620);
            return Leaf(cx, top, cx + d.Near(0, 6), top + length, width / 9 * d.Between(0.9f, 1.3f));
        }) | Box(x - width / 2, top + 4, width, 60, 20);
        p.Fill(fall, Down(ice.Lighter(0.3f), ice, ((Colour)0x8CC8EE).Exact)).Lines(Many(9, i => Line(x - width / 2 + width * (i + 0.3f) / 9, top + 20, x - width / 2 + width * (i + 0.3f) / 9, top + 300)), White.Alpha(0.7f), 3).Shade(0.15f);
        return cliff;
    }

    /// <summary>Big soft flakes of falling snow, over everything drawn so far.</summary>
    public static void OnsenSnowfall(this Scene scene, int count, float top = 0, float bottom = Scene.Height)
    {
        var p = scene.Land(new Shape(new SKPath())).Pen;
        var d = p.Dice;
        p.Fill(Many(count, _ => Circle(d.Between(0, Scene.Width), d.Between(top, bottom), d.Between(2.5f, 6))), White.Exact.Alpha(0.55f));
    }

    /// <summary>A plank deck or veranda floor seen from above, its front edge a dark beam.</summary>
    public static Region OnsenDeck(this Scene scene, Shape outline, Colour wood)
    {
        var (deck, d) = (scene.Land(outline), scene.Dice);
        var box = deck.Bounds;
        // Board lines fall 24, 52, 84 and 120 below the top, the gaps growing by 4 each time so
        // that the boards widen towards the viewer.
        deck.Pen.Fill(outline, Down(wood.Lighter(0.15f), wood.Darker(0.1f)))
            .Lines(Many((int)(box.Height / 30) + 1, i => Line(box.Left - 10, box.Top + 24 + i * (26 + i * 2), box.Right + 10, box.Top + 24 + i * (26 + i * 2))), wood.Darker(0.3f), 3)
            .With(Many(20, _ => Leaf(-60, 0, 60, 0, 3).Moved(d.Between(box.Left, box.Right), d.Between(box.Top, box.Bottom))), wood.Lighter(0.3f).Alpha(0.4f))
            .Cast(outline - outline.Moved(0, 16), 0.1f);
        return deck;
    }

    /// <summary>A deep blue night over the valley with a full moon and stars, whatever the day's light.</summary>
    public static Region OnsenNight(this Scene scene, float horizon)
    {
        var sky = scene.Sky(horizon, sun: false);
        var p = sky.Pen;
        var d = p.Dice;
        var (top, low) = (((Colour)0x1C2A5E).Exact, ((Colour)0x4A5AA0).Exact);
        p.Fill(Box(0, 0, Scene.Width, horizon + 200), Down(top, top.Mix(low, 0.6f), low, low.Mix(((Colour)0x8A7AB0).Exact, 0.5f)));
        p.Fill(Many(50, _ => Circle(d.Between(0, Scene.Width), d.Between(0, horizon * 0.8f), d.Between(1.2f, 2.6f))), White.Exact.Alpha(0.8f));
        // The moon takes over the sun's place across the picture, so light drawn later from SunX
        // falls under it.
        scene.SunX = d.Between(680, 860);
        var moonY = d.Between(140, 200);
        p.Glow(scene.SunX, moonY, 220, ((Colour)0xFFF2C8).Exact, 0.35f);
        p.Fill(Circle(scene.SunX, moonY, 56), ((Colour)0xFFF4D6).Exact).With(Circle(scene.SunX + 16, moonY - 10, 12) | Circle(scene.SunX - 20, moonY + 16, 8), ((Colour)0xEADFC0).Exact);
        return sky;
    }

    /// <summary>Dims everything drawn so far between two heights under a veil of night blue, deepening downwards.</summary>
    public static void OnsenNightfall(this Scene scene, float top, float bottom, float strength = 0.35f)
    {
        var p = scene.Land(new Shape(new SKPath())).Pen;
        var night = ((Colour)0x1C2A5E).Exact;
        // With the default strength the veil's opacity goes from 0 through 0.21 to 0.35, so the
        // upper edge has no visible seam.
        p.Fill(Box(-20, top, Scene.Width + 40, bottom - top), Down(night.Alpha(0), night.Alpha(strength * 0.6f), night.Alpha(strength)));
    }
}
