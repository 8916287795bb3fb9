/*
 * Paints northern scenery onto a scene through extension methods that hold no state and do not
 * call one another. Each takes or works out an outline, gets a region for it from Land or Ground,
 * lays the base colour with that region's pen and stacks the details over it in order. The region
 * is returned so that a caller can go on working with it. Heights are subtracted from a foot or
 * added to a top, because y grows downwards.
 */
namespace Tavorin.Pictures;

/// <summary>The rounded hills, heather moors and sea cliffs of the north.</summary>
internal static class IsleLands
{
    /// <summary>A range of rounded bens standing on <paramref name="foot"/>, their corries in shadow and snow in the gullies if asked.</summary>
    public static Region Bens(this Scene scene, float foot, float height, float haze = 0.4f, bool snow = false)
    {
        var d = scene.Dice;
        // Holds x and y in turn from left to right, so an even index is an x and the next one its
        // y. The peak test below relies on this flat layout.
        var points = new List<float>();
        for (var x = -60f; x < 1124; x += d.Between(150, 230))
        {
            points.Add(x);
            points.Add(foot - height * d.Between(0.45f, 1));
        }

        // The loop stops short of 1124, so this last point closes the ridge at the right edge, at
        // half height, with x still rising.
        points.AddRange([1124, foot - height * 0.5f]);
        // The box starts at y -200 and is foot + 220 high, so the range is cut off 20 below its
        // foot.
        var outline = Below([.. points]) & Box(-60, -200, 1184, foot + 220);
        var range = scene.Land(outline, haze);
        var (rock, far) = (snow ? ((Colour)0xE4ECF6).Mix(scene.Palette.Sky, 0.15f) : HighlandKit.Heath.Mix(scene.Palette.Grass, 0.5f).Mix(scene.Palette.Rock, 0.15f), scene.Palette.Haze);
        var face = range.Pen.Fill(outline, Down(rock.Lighter(0.12f), rock, rock.Mix(far, 0.4f)));
        var box = outline.Bounds;
        // Skips the first and last points, so the heights of both neighbours, at i - 1 and i + 3,
        // are within the list.
        for (var i = 2; i + 2 < points.Count; i += 2)
        {
            var (x, y) = (points[i], points[i + 1]);
            // A smaller y is higher, so only a summit above both its neighbours gets a shaded
            // right flank and a lit left one. With foot 600 and y 400, the shadow reaches x + 220
            // at its base and the light x - 100.
            if (y < points[i - 1] && y < points[i + 3])
            {
                face.Cast(Poly(x + 2, y + 4, x + (foot - y) * 1.1f, foot + 10, x + (foot - y) * 0.15f, foot + 10).Rounded(30), 0.16f)
                    .With(Poly(x - 2, y + 4, x + (foot - y) * 0.1f, foot + 10, x - (foot - y) * 0.5f, foot + 10).Rounded(30), rock.Lighter(0.2f).Alpha(0.22f));
            }
        }

        face.With(Many(6, _ => Puff(d.Between(box.Left, box.Right), d.Between(foot - height * 0.5f, foot), d.Between(50, 90), d.Between(10, 20), 6, d)), (snow ? Slate.Lighter(0.4f) : HighlandKit.Heath).Alpha(0.25f));
        face.With(Box(-60, foot - height * 0.35f, 1184, height), Down(far.Exact.Alpha(0), far.Exact.Alpha(0.3f)));
        return range;
    }

    /// <summary>A moor of heather, between purple and brown as it is in flower or not, blotched with its clumps.</summary>
    public static Region IsleHeather(this Scene scene, Shape outline, float haze = 0, float bloom = 1)
    {
        var heath = scene.Palette.Grass.Mix(HighlandKit.Heath, 0.16f * bloom).Mix(Green, 0.1f);
        var moor = scene.Ground(outline, heath, haze);
        var (d, box) = (moor.Pen.Dice, moor.Bounds);
        // One heather clump for each 6000 square units of the bounds, and half as many of grass:
        // 1024 by 600 gives 102 and 51. Bounds under 6000 get none.
        var count = (int)(box.Width * box.Height / 6000);
        // The fill is fully clear, so it adds no colour over the ground and only carries the
        // clumps. Haze shrinks them, to 0.7 of their size at 0.5, and bloom takes the heather's
        // alpha from 0.1 at 0 to 0.8 at 1.
        moor.Pen.Fill(outline, White.Alpha(0))
            .With(Many(count, _ => Puff(d.Between(box.Left, box.Right), d.Between(box.Top + 20, box.Bottom), d.Between(18, 40) * (1 - haze * 0.6f), d.Between(6, 12) * (1 - haze * 0.6f), 5, d)), HighlandKit.Heath.Mix(Pink, 0.2f).Alpha(0.7f * bloom + 0.1f))
            .With(Many(count / 2, _ => Puff(d.Between(box.Left, box.Right), d.Between(box.Top + 20, box.Bottom), d.Between(14, 30) * (1 - haze * 0.6f), d.Between(5, 9) * (1 - haze * 0.6f), 5, d)), scene.Palette.Grass.Mix(Forest, 0.4f).Alpha(0.4f));
        return moor;
    }

    /// <summary>A sea cliff of dark stacked rock with a cap of turf, from the left edge out to <paramref name="edge"/>.</summary>
    public static Region IsleCliff(this Scene scene, float edge, float top, float waterline, bool right = false)
    {
        var d = scene.Dice;
        var tall = waterline - top;
        // Mirrors an x across the canvas for a cliff on the right, so the shapes below are written
        // once, as if for the left.
        float X(float x) => right ? Scene.Width - x : x;
        var cliff = Poly(X(-60), top - 10, X(edge * 0.5f), top + d.Near(0, 10), X(edge), top + 20, X(edge + 20), top + tall * 0.3f, X(edge - 10), top + tall * 0.55f, X(edge + 30), top + tall * 0.8f, X(edge + 60), waterline + 20, X(-60), waterline + 20).Rounded(12);
        var land = scene.Land(cliff);
        var rock = scene.Palette.Rock.Mix(Bark, 0.3f).Mix(Brick, 0.1f);
        // The gradient's colours swap with the side, which keeps the sea edge dark. A box is given
        // by its left corner, so the mirrored ledges must start further left. Tufts and white
        // ovals use i % 7 to land on the seven ledges in turn.
        land.Pen.Fill(cliff, Across(right ? rock.Darker(0.2f) : rock.Lighter(0.1f), right ? rock.Lighter(0.1f) : rock.Darker(0.2f)))
            .Lines(Many(7, i => Line(X(-60), top + 40 + i * tall / 7, X(edge + 40), top + 50 + i * tall / 7 + d.Near(0, 10))), rock.Darker(0.35f).Alpha(0.6f), 4)
            .Lines(Many(12, i => Line(X(d.Between(0, edge)), top + 30 + i * tall / 12, X(d.Between(0, edge)), top + 60 + i * tall / 12)), rock.Darker(0.3f).Alpha(0.4f), 3)
            .With(Many(7, i => Box(X(-60) - (right ? edge + 80 : 0), top + 36 + i * tall / 7, edge + 140, tall / 16)), rock.Lighter(0.18f).Alpha(0.6f))
            .With(Many(16, i => Puff(X(d.Between(20, edge)), top + 44 + (i % 7) * tall / 7, d.Between(16, 30), 6, 5, d)), scene.Palette.Grass.Darker(0.1f).Alpha(0.9f))
            .With(Many(30, i => Oval(X(d.Between(20, edge)), top + 40 + (i % 7) * tall / 7, 5, 3.5f)), White.Alpha(0.9f));
        var turf = Poly(X(-60), top - 30, X(edge * 0.5f), top - 20 + d.Near(0, 10), X(edge + 10), top + 4, X(edge + 6), top + 28, X(edge * 0.6f), top + 36, X(-60), top + 30).Rounded(14);
        land.Pen.Fill(turf, Down(scene.Palette.Grass.Lighter(0.1f), scene.Palette.Grass.Darker(0.15f))).Shade(0.1f);
        // Narrows the returned bounds to the turf, 30 either side of top, instead of the whole
        // rock face. Mirroring reverses the two ends, so Min and Max put them back in
        // left-to-right order.
        return land with { Bounds = new(Math.Min(X(-60), X(edge)), top - 30, Math.Max(X(-60), X(edge)), top + 30) };
    }

    /// <summary>A loch frozen hard enough to play on: blue-white ice scored by stones and skates, with a house of rings painted at its head.</summary>
    public static Region FrozenLoch(this Scene scene, Shape outline, float houseX, float houseY)
    {
        var (d, box) = (scene.Dice, outline.Bounds);
        var ice = scene.Land(outline);
        // The rings go on from largest to smallest, since each covers the middle of the one
        // before. Their heights are about 0.3 of their widths, so they look flat on the ice.
        ice.Pen.Fill(outline, Down(((Colour)0xE6F2FA).Mix(scene.Palette.Sky, 0.2f), ((Colour)0xB8D4EA).Mix(scene.Palette.Shallows, 0.2f)))
            .Lines(Many(30, _ => Curve(d.Between(box.Left, box.Right), d.Between(box.Top, box.Bottom), d.Between(box.Left, box.Right), d.Between(box.Top, box.Bottom))), White.Alpha(0.45f), 2)
            .With(Many(14, _ => Leaf(d.Between(box.Left, box.Right), d.Between(box.Top + 20, box.Bottom), d.Between(box.Left, box.Right), d.Between(box.Top + 20, box.Bottom), 10)), Azure.Alpha(0.15f))
            .With(Oval(houseX, houseY, 150, 44), Blue.Alpha(0.7f)).With(Oval(houseX, houseY, 104, 30), White.Alpha(0.8f)).With(Oval(houseX, houseY, 60, 18), Red.Alpha(0.75f)).With(Oval(houseX, houseY, 20, 6), White);
        return ice;
    }

    /// <summary>Deep, soft snow over the ground, blue in its hollows.</summary>
    public static Region IsleSnow(this Scene scene, Shape outline, float haze = 0)
    {
        var (d, snow) = (scene.Dice, scene.Land(outline, haze));
        var box = snow.Bounds;
        // The blue ovals are far wider than tall, and their centres start 40 below the top, clear
        // of the snow's upper edge.
        snow.Pen.Fill(outline, Down(White, ((Colour)0xDCE8F6).Mix(scene.Palette.Haze, 0.2f)))
            .With(Many(12, _ => Oval(d.Between(box.Left, box.Right), d.Between(box.Top + 40, box.Bottom), d.Between(60, 160), d.Between(8, 18))), ((Colour)0xB8CCE8).Alpha(0.35f));
        return snow;
    }
}
