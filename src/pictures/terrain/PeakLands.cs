/*
 * Paints limestone country onto a scene through extension methods. The usual path is to land an
 * outline, fill it with the region's pen from the back layer to the front, and hand the region
 * back so that the caller can place things on it. MistBank and StoneStairs return nothing: they
 * only paint over what is there. Sizes and places are rolled from dice as the painting goes on, so
 * an extra roll shifts what the later ones receive. The peaks, the crag and the falls share their
 * stone and green through Limestone and Clinging.
 */
namespace Tavorin.Pictures;

/// <summary>The lands of the misty peaks: limestone towers, banks of mist, rice and tea terraces, bamboo and stone stairs.</summary>
internal static class PeakLands
{
    /// <summary>The grey-green of the limestone, lit by the picture's light.</summary>
    public static Colour Limestone(this Scene scene) => ((Colour)0xA7B5A6).Mix(scene.Palette.Rock, 0.25f);

    /// <summary>The green that clings to the towers.</summary>
    public static Colour Clinging(this Scene scene) => scene.Palette.Grass.Mix(Forest, 0.45f);

    /// <summary>A soft bank of mist over everything drawn so far, thickest at its middle.</summary>
    public static void MistBank(this Scene scene, float top, float bottom, float strength = 0.5f)
    {
        // An empty shape is landed only to obtain a pen at this point of the drawing; the mist has
        // no land of its own, so nothing is returned.
        var p = scene.Land(new Shape(new SKPath())).Pen;
        // However strong a mist is asked for, what lies beneath still shows: 0.8 becomes 0.55, and
        // the wisps below then get 0.275.
        strength = Math.Min(strength, 0.55f);
        var mist = scene.Palette.Cloud.Mix(scene.Palette.Haze, 0.25f).Exact;
        p.Fill(Box(-20, top, Scene.Width + 40, bottom - top), Down(mist.Alpha(0), mist.Alpha(strength), mist.Alpha(strength * 0.8f), mist.Alpha(0)));
        var d = p.Dice;
        // Wisps start 130 apart and keep between 30% and 60% of the way down the band, away from
        // the edges where the gradient fades to nothing.
        p.Fill(Many(9, i => Oval(i * 130 + d.Near(0, 40), d.Between(top + (bottom - top) * 0.3f, top + (bottom - top) * 0.6f), d.Between(140, 220), d.Between(18, 34))), mist.Alpha(strength * 0.5f));
    }

    /// <summary>A range of tall, round-topped limestone towers, tufted with green, their feet lost in mist.</summary>
    /// <param name="foot">Where the towers stand; the mist gathers above it.</param>
    public static Region KarstPeaks(this Scene scene, float foot, float height, float haze, int count = 5, bool snow = false, float left = -60, float right = 1084, float mist = 0.7f)
    {
        var d = scene.Dice;
        // With the default edges and five towers a step is 1144 / 5 = 228.8, which puts the first
        // centre at 54.4 and the third at 512 before the jitter.
        var step = (right - left) / count;
        // W is half a tower's width, so a base may span up to 1.4 steps and neighbours overlap.
        // Sorting the tallest first lets the lower towers be painted in front. The array fixes the
        // rolls, so that the shapes and the painting below use the same sizes.
        var towers = Enumerable.Range(0, count).Select(i =>
        {
            var x = left + step * (i + 0.5f) + d.Near(0, step * 0.22f);
            return (X: x, W: step * d.Between(0.42f, 0.7f), H: height * d.Between(0.55f, 1));
        }).OrderBy(t => -t.H).ToArray();
        // Tower rolls dice, so each shape is built once and kept for both the outline and its own
        // fill; building it again would give a different silhouette.
        var shapes = towers.Select(t => Tower(d, t.X, foot, t.W, t.H)).ToArray();
        // The box joins the feet into one land that runs 50 past the bottom of the picture, so
        // gaps between towers still have ground below them.
        var outline = Many(shapes.Length, i => shapes[i]) | Box(-40, foot - 10, Scene.Width + 80, Scene.Height - foot + 60);
        var range = scene.Land(outline, haze);
        var p = range.Pen;
        var (stone, green) = (scene.Limestone(), scene.Clinging());
        for (var i = 0; i < towers.Length; i++)
        {
            var (t, shape) = (towers[i], shapes[i]);
            var tone = stone.Lighter(d.Between(0, 0.12f));
            var face = p.Fill(shape, Down(tone.Lighter(0.12f), tone, tone.Darker(0.12f)));
            // These streaks are placed by fractions of this tower's own height and width, so the
            // weathering scales with it.
            face.Cast(Many(7, _ => Leaf(0, 0, d.Near(0, 10), d.Between(t.H * 0.2f, t.H * 0.6f), d.Between(5, 12)).Moved(d.Near(t.X, t.W * 0.7f), foot - t.H * d.Between(0.4f, 0.95f))), 0.16f)
                .Shade(0.34f, 0.26f).Shine(0.06f, 0.25f);
            if (snow)
            {
                // Snow gathers in the top quarter as a cap, while flatter, fainter patches lie
                // lower down as if on ledges.
                face.With(Many(14, k => Puff(d.Near(t.X, t.W * 0.55f), foot - t.H * d.Between(0.75f, 1.02f) + 12, d.Between(t.W * 0.18f, t.W * 0.34f), d.Between(12, 24), 6, d)), White)
                    .With(Many(10, k => Oval(d.Near(t.X, t.W * 0.8f), foot - t.H * d.Between(0.2f, 0.7f), d.Between(14, 40), d.Between(5, 10))), White.Alpha(0.85f));
            }
            else
            {
                // The order is crown, then darker tufts down the flanks, then pale ones centred a
                // fifth of W to the left, which must come last to read as highlights on the crown.
                face.With(Many(16, k => Puff(d.Near(t.X, t.W * 0.6f), foot - t.H * d.Between(0.82f, 1.04f) + 12, d.Between(t.W * 0.14f, t.W * 0.3f), d.Between(14, 28), 6, d)), green)
                    .With(Many(14, k => Puff(d.Near(t.X, t.W * 0.85f), foot - t.H * d.Between(0.15f, 0.75f), d.Between(10, 30), d.Between(7, 16), 5, d)), green.Darker(0.1f))
                    .With(Many(8, k => Puff(d.Near(t.X - t.W * 0.2f, t.W * 0.4f), foot - t.H * d.Between(0.85f, 1f), d.Between(10, 20), d.Between(6, 12), 5, d)), green.Lighter(0.25f));
            }
        }

        var veil = scene.Palette.Cloud.Mix(scene.Palette.Haze, 0.3f).Exact;
        // The gradient ends at the full mist strength at foot + 80, and the flat veil below starts
        // at foot + 70 with that same strength, so the two overlap by 10 and leave no bare strip.
        p.Fill(Box(-40, foot - height * 0.45f, Scene.Width + 80, height * 0.45f + 80), Down(veil.Alpha(0), veil.Alpha(mist * 0.55f), veil.Alpha(mist)));
        p.Fill(Box(-40, foot + 70, Scene.Width + 80, Scene.Height - foot), veil.Alpha(mist));
        // Only a strip about the feet is given back, so the caller gets the place where the towers
        // stand and not their faces.
        return range.Rows(foot - 10, foot + 40);
    }

    /// <summary>One great limestone crag at a side, rising from the foot of the picture, with a flat green ledge at its top to build on.</summary>
    public static Region CragTop(this Scene scene, float x, float top, float width, float lean = 0)
    {
        var d = scene.Dice;
        var half = width / 2;
        // Points run from left to right as x and y pairs. A positive lean draws both flanks
        // inwards while the right shoulder stays put: with half 100 and lean 40 the left waist
        // moves from x - 140 to x - 100 and the right from x + 130 to x + 90.
        var outline = Below(x - half - 90, Scene.Height + 30, x - half - 40 + lean, top + 320, x - half + lean * 0.6f, top + 40, x - half * 0.4f, top, x + half * 0.4f, top - 6, x + half, top + 50, x + half + 30 - lean, top + 360, x + half + 80, Scene.Height + 30);
        var crag = scene.Land(outline);
        var (stone, green) = (scene.Limestone(), scene.Clinging());
        var box = outline.Bounds;
        // Cracks and strata go on before the plants that grow over them. The turf's 22 puffs run
        // from 1.05 halves left of x to 1.05 right, and the Math.Abs term lowers them away from
        // the eleventh, by 25 at the left end, so the turf droops over the edges.
        crag.Pen.Fill(outline, Down(stone.Lighter(0.18f), stone, stone.Darker(0.2f)))
            .Cast(Many(10, _ => Leaf(0, 0, d.Near(0, 14), d.Between(120, 380), d.Between(8, 18)).Moved(d.Near(x, half * 0.8f), d.Between(top + 60, box.Bottom - 200))), 0.18f)
            .Cast(Many(6, i => Leaf(box.Left - 80, top + 140 + i * 130, box.Right + 80, top + 150 + i * 130 + d.Near(0, 20), d.Between(8, 16))), 0.12f)
            .Shade(0.3f, 0.28f).Shine(0.05f, 0.3f)
            .With(Many(18, _ => Puff(d.Near(x, half * 0.9f), d.Between(top + 100, box.Bottom - 100), d.Between(18, 44), d.Between(10, 20), 5, d)), green.Darker(0.08f))
            .With(Many(22, i => Puff(x - half * 1.05f + i * width / 20, top + d.Between(-8, 22) + Math.Abs(i - 10) * 2.5f, d.Between(30, 50), d.Between(18, 30), 6, d)), green)
            .With(Many(12, i => Puff(x - half * 0.9f + i * width / 12, top + d.Between(-12, 4), d.Between(16, 30), d.Between(8, 14), 5, d)), green.Lighter(0.22f));
        // The caller gets the ledge alone, 60 deep and inset by a fifth of the half width on both
        // sides, so that what is built there keeps off the rounded shoulders.
        return crag.Rows(top, top + 60).Columns(x - half * 0.8f, x + half * 0.8f);
    }

    /// <summary>Curved terraces stepping down a hill, each held by an earth lip: flooded paddies that mirror the sky, or ripening rice.</summary>
    public static Region RiceTerraces(this Scene scene, Shape outline, float step, float swing = 40, float haze = 0, bool flooded = true, bool tea = false, Colour? crop = null)
    {
        var (terraces, d, palette) = (scene.Land(outline, haze), scene.Dice, scene.Palette);
        var p = terraces.Pen;
        var box = terraces.Bounds;
        var earth = palette.Sand.Mix(Wood, 0.45f);
        // The crop colour and the flooded flag matter to rice only; the tea branch reads neither.
        var rice = crop ?? palette.Grass.Mix(Lime, 0.35f);
        var water = palette.Sky.Mix(palette.Shallows, 0.4f).Exact;
        var leaf = palette.Grass.Mix(Forest, 0.55f);
        p.Fill(outline, earth.Darker(0.1f));
        // One roll serves twice: as the start of the wave and, cut to a whole number, as the
        // offset of the flooded and ripening pattern.
        var phase = d.Between(0, 6);
        var y = box.Top - step * 0.3f;
        // Each terrace fills everything below its curve and the next one covers the lower part, so
        // they must be painted from the top down. The cap of 40 ends the loop even when a small
        // step keeps y from reaching the foot of the picture.
        for (var k = 0; y < Scene.Height + 40 && k < 40; k++)
        {
            // Terraces deepen as they come nearer: with a step of 50, one that starts 450 below
            // the top is 50 * 1.2 = 60 deep.
            var band = step * (0.7f + (y - box.Top) / 900);
            var amp = swing * (0.6f + k * 0.05f);
            // The copy of y gives the lambdas below a value that stays with this terrace while y
            // moves on. The small turn slides each wave a little against the one above.
            var (row, turn) = (y, phase + k * 0.12f);
            // The plot's edge and the lip are built from the same ten points, 122 apart; change
            // one formula without the other and the earth bank leaves its terrace.
            var curve = Below([.. Enumerable.Range(0, 10).SelectMany(i => new[] { -40 + i * 122f, row + amp * MathF.Sin(i * 0.75f + turn) })]);
            var lip = Curve([.. Enumerable.Range(0, 10).SelectMany(i => new[] { -40 + i * 122f, row + amp * MathF.Sin(i * 0.75f + turn) })]);
            var plot = curve & outline;
            if (tea)
            {
                p.Fill(plot, earth.Lighter(0.1f)).Lines(lip.Moved(0, 6), earth.Darker(0.3f), 5);
                // Deeper bands have bigger bushes and so need fewer: a band of 40 gives 1200 /
                // 24.8, cut to 48, and a band of 60 gives 32.
                var bushes = lip.Stations((int)(1200 / (band * 0.62f)));
                var bush = Many(bushes.Length, i => Oval(bushes[i].X, bushes[i].Y + band * 0.3f, band * 0.42f, band * 0.42f));
                p.Fill(bush & outline, Down(leaf.Lighter(0.1f), leaf.Darker(0.2f)))
                    .With(Many(bushes.Length, i => Oval(bushes[i].X - band * 0.1f, bushes[i].Y + band * 0.12f, band * 0.24f, band * 0.1f)), leaf.Lighter(0.35f).Alpha(0.7f));
            }
            else
            {
                // Two terraces in three are flooded. With a phase of 4.6, cut to 4, the terrace at
                // k = 2 gives 6 % 3 = 0 and ripens, while those at 0, 1, 3 and 4 hold water.
                var wet = flooded && (k + (int)phase) % 3 != 0;
                p.Fill(plot, wet ? Down(water.Lighter(0.3f), water) : Down(rice.Lighter(0.15f), rice.Darker(0.08f)))
                    .With(lip.Moved(0, band * 0.45f).Thick(band * 0.35f), wet ? White.Alpha(0.16f) : rice.Darker(0.2f).Alpha(0.35f))
                    .Lines(lip.Moved(0, 7), earth.Darker(0.25f), 9)
                    .Lines(lip, earth.Lighter(0.15f).Mix(rice, 0.4f), 5);
                if (wet)
                {
                    // Seedlings are rolled across the whole picture and then cut to the plot,
                    // which drops those above the wavy lip or outside the hill.
                    p.Fill(plot & Many(40, _ => Box(d.Between(-20, 1040), d.Between(row + 8, row + band), d.Between(3, 5), d.Between(8, 14), 2)), rice.Alpha(0.9f));
                }
            }

            y += band;
        }

        return terraces;
    }

    /// <summary>A flat, flooded paddy field, its rice seedlings in rows, mirroring the sky.</summary>
    public static Region Paddy(this Scene scene, Shape outline, float haze = 0)
    {
        var (field, palette) = (scene.Land(outline, haze), scene.Palette);
        var (d, box) = (field.Pen.Dice, field.Bounds);
        var water = palette.Sky.Mix(palette.Shallows, 0.5f).Exact;
        var rice = palette.Grass.Mix(Lime, 0.3f);
        // Seedlings stand twenty to a row, and i / 20 is whole-number division that gives the row.
        // For i = 45 that is row 2, column 5: scale 0.76, x about 280 and y 20 + 2 * 6 * 7 = 104
        // below the top. Row gaps widen from 35 to 49 to 63 for perspective, and odd rows shift by
        // 28, half a column.
        field.Pen.Fill(outline, Down(water.Lighter(0.35f), water, palette.Shallows.Mix(palette.Deeps, 0.3f).Exact))
            .With(Many(30, _ => Leaf(0, 0, d.Between(80, 200), 0, d.Between(2, 5)).Moved(d.Between(box.Left, box.Right), d.Between(box.Top, box.Bottom))), White.Alpha(0.3f))
            .With(Many(220, i => Svg("M0 0L-5-16M0 0L0-19M0 0L5-15").Thick(2.4f).Scaled(0.5f + (i / 20) * 0.13f).Moved(i % 20 * 56 + i / 20 % 2 * 28 + d.Near(0, 6), box.Top + 20 + (i / 20) * (i / 20 + 4) * 7)), rice);
        return field;
    }

    /// <summary>A wall of bamboo culms, three ranks deep, with feathery leaves.</summary>
    public static Region BambooGrove(this Scene scene, Shape outline, float top, float haze = 0)
    {
        var (grove, d) = (scene.Land(outline, haze), scene.Dice);
        var p = grove.Pen;
        var box = grove.Bounds;
        var cane = scene.Palette.Grass.Mix(Lime, 0.4f);
        // Ranks go from far to near: each is paler, thicker and wider spaced than the last, and is
        // painted over it.
        for (var rank = 0; rank < 3; rank++)
        {
            var tone = cane.Darker(0.32f - rank * 0.14f);
            var foliage = scene.Palette.Grass.Mix(Forest, 0.5f - rank * 0.12f).Darker(0.18f - rank * 0.08f);
            var spacing = 70 + rank * 26;
            for (var x = box.Left + d.Between(-30, 10); x < box.Right + 30; x += spacing * d.Between(0.7f, 1.3f))
            {
                var (w, lean) = (9 + rank * 5 + d.Between(0, 4), d.Between(-30, 30));
                // Culms start and end a little outside the land, where it has no top to ask for,
                // so x is held one inside its bounds. Math.Clamp throws if the land is less than 2
                // wide.
                var ground = grove.Top(Math.Clamp(x, box.Left + 1, box.Right - 1));
                // Where the ground lies within 60 of the picture's bottom, no culm is planted; the
                // loop still moves on to the next x.
                if (ground > Scene.Height - 60)
                {
                    continue;
                }

                var foot = ground + 30 + rank * 40;
                var culm = Line(x, foot, x + lean, top - rank * 40).Thick(w);
                // The joints follow the lean by using one fraction for both directions: with foot
                // 800, top 200 and lean 24, joint 6 is centred at x + 12 and y 500.
                p.Fill(culm, Across(tone.Lighter(0.2f), tone, tone.Darker(0.2f)))
                    .With(Many(12, i => Box(x - w + lean * (1 - i / 12f), foot - (foot - top) * (1 - i / 12f) - 2, w * 2, 4, 2)), tone.Darker(0.3f));
                // Sprays alternate right and left, reach further in nearer ranks, and stay at
                // least 260 above the foot so that the lower stems are bare.
                var sprays = Many(7, i => Leaf(0, 0, d.Near(i % 2 == 0 ? 60 : -60, 20) * (1 + rank * 0.3f), d.Near(20, 10), 9 + rank * 2, 4)
                    .Moved(x + lean * d.Between(0.1f, 0.9f), d.Between(top - rank * 40, foot - 260)));
                p.Fill(sprays, foliage);
            }
        }

        return grove;
    }

    /// <summary>Stone stairs climbing a course up a land, each step lit along its nose.</summary>
    public static void StoneStairs(this Region land, Shape course, Colour stone, float riser = 22)
    {
        // Cutting the course to the land keeps the treads from hanging outside it.
        var steps = course & land.Land.Outline;
        var box = steps.Bounds;
        var count = (int)(box.Height / riser) + 1;
        // Step noses spread and thicken downwards: with 11 steps of riser 22 the second lies 14.8
        // below the top and the sixth 106.
        land.Pen.Fill(steps, stone.Darker(0.18f))
            .With(Many(count, i => Box(box.Left - 10, box.Top + i * riser * (0.6f + i / (float)count * 0.8f), box.Width + 20, riser * 0.5f * (0.6f + i / (float)count))), stone.Lighter(0.2f))
            .Lines(course, stone.Darker(0.35f), 8);
    }

    /// <summary>A slab of limestone cliff right across, split by a tall ribbon of waterfall at <paramref name="x"/>, tumbling to a pool.</summary>
    public static Region KarstFalls(this Scene scene, float x, float top, float foot, float width = 120)
    {
        var d = scene.Dice;
        // The points stay in order from left to right only while x - width is above 200 and x +
        // width below 820, so the default width suits an x between 320 and 700.
        var outline = Below(-40, top + 40, 200, top - 30, x - width, top + 10, x + width, top, 820, top - 50, 1064, top + 20);
        var cliff = scene.Land(outline);
        var p = cliff.Pen;
        var (stone, green) = (scene.Limestone(), scene.Clinging());
        p.Fill(outline, Down(stone.Lighter(0.15f), stone.Darker(0.25f)))
            .Cast(Many(16, _ => Leaf(0, 0, d.Near(0, 14), d.Between(120, 420), d.Between(8, 20)).Moved(d.Between(-20, 1040), d.Between(top + 40, foot - 200))), 0.2f)
            .With(Many(26, _ => Puff(d.Between(-20, 1040), d.Between(top + 80, foot - 60), d.Between(24, 60), d.Between(12, 26), 5, d)), green.Darker(0.1f))
            .With(Many(24, i => Puff(-40 + i * 48, cliff.Top(Math.Clamp(-40 + i * 48, 1, 1023)) + d.Between(0, 20), d.Between(30, 50), d.Between(16, 30), 6, d)), green);
        // Broken ledges cross the cliff in uneven rows. Each one's shadow is laid first, 10 lower,
        // then the stone, then the moss on it. They come before the water, which has to fall in
        // front of them.
        for (var y = top + 110; y < foot - 40; y += d.Between(100, 140))
        {
            for (var left = d.Between(-120, 0); left < Scene.Width; left += d.Between(220, 340))
            {
                var (reach, lip) = (d.Between(140, 260), d.Near(y, 20));
                p.Fill(Leaf(left, lip + 10, left + reach, lip + 10, 12), scene.Palette.Shadow.Exact.Alpha(0.2f));
                p.Fill(Leaf(left, lip, left + reach, lip, 9), stone.Lighter(0.3f));
                p.Fill(Many(4, k => Puff(left + reach * (0.2f + k * 0.2f), lip - 4, d.Between(16, 30), d.Between(7, 12), 5, d)), green.Lighter(d.Between(0, 0.15f)));
            }
        }

        var water = scene.Palette.Shallows.Lighter(0.35f).Exact;
        // The sheet spreads as it falls: at width 120 it is 96 across at the lip and 132 at the
        // foot.
        var sheet = Poly(x - width * 0.4f, top - 4, x + width * 0.4f, top - 4, x + width * 0.55f, foot, x - width * 0.55f, foot).Rounded(20);
        // This goes under the water, so only the part of the shadow outside the sheet remains as a
        // dark rim.
        p.Fill(sheet.Thick(30), scene.Palette.Shadow.Exact.Alpha(0.25f));
        p.Fill(sheet, Down(water, water.Lighter(0.4f), White)).With(Many(18, _ => Leaf(0, 0, 0, d.Between(90, 240), 5).Moved(d.Near(x, width * 0.45f), d.Between(top, foot - 150))), White.Alpha(0.8f));
        // Foam reaches from 0.7 widths left of x to 0.74 right, wider than the foot of the sheet,
        // and so hides where it ends.
        p.Fill(Many(9, i => Circle(x - width * 0.7f + i * width * 0.18f, foot + d.Near(0, 8), d.Between(26, 44))), White.Alpha(0.85f));
        // The glints painted within these scopes belong to the twinkling finale and are held
        // inside the sheet; both scopes close before the cliff is returned.
        using (p.Finale(Movement.Twinkle))
        using (p.Clip(sheet))
        {
            p.Fill(Many(12, _ => Leaf(0, 0, 0, d.Between(90, 200), 4).Moved(d.Near(x, width * 0.4f), d.Between(top, foot - 150))), White.Exact);
        }

        return cliff;
    }

    /// <summary>
    /// Builds a tower's silhouette from left to right, where w is half the base: w = 100 gives a
    /// foot 200 across, set 60 below the foot line so that the mist can cover it. Shoulders are
    /// rolled separately on each side, which keeps towers from being symmetrical, and the crown
    /// peaks left of the middle.
    /// </summary>
    private static Shape Tower(Dice d, float x, float foot, float w, float h) =>
        Below(x - w, foot + 60, x - w * d.Near(0.9f, 0.05f), foot - h * 0.45f, x - w * d.Near(0.68f, 0.06f), foot - h * 0.86f, x - w * 0.2f, foot - h, x + w * 0.3f, foot - h * d.Near(0.97f, 0.02f), x + w * d.Near(0.72f, 0.06f), foot - h * 0.8f, x + w * d.Near(0.92f, 0.05f), foot - h * 0.38f, x + w, foot + 60);
}
