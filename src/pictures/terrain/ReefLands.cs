/*
 * Paints the plants, ruins, shores and rocks of a sea picture, both below and above the water. Far
 * layers are flat silhouettes: their parts are gathered in lists, joined and filled with a single
 * tint that Murk mixes from the scene's water colours and a depth. Nearer layers return their
 * region and carry gradients, shadows and surface marks. Within each method the order of fills
 * decides what hides what, and the seagrass relies on the sandy bed being painted first.
 */
namespace Tavorin.Pictures;

/// <summary>The kelp, the meadows and the ruins of the sea floor.</summary>
internal static class ReefLands
{
    /// <summary>The colour of far things under water, the deeper the bluer.</summary>
    public static Colour Murk(this Scene scene, float depth) =>
        scene.Palette.Shallows.Mix(scene.Palette.Deeps, 0.55f + depth * 0.4f).Darker(depth * 0.25f).Exact;

    /// <summary>A forest of kelp fading into the blue, from the floor at <paramref name="foot"/> up to the surface.</summary>
    public static void FarKelp(this Scene scene, float surface, float foot, float depth)
    {
        // Depth runs from 0 to 1: at 0 the tint is 55 per cent of the way to the deep colour, and
        // at 1 it is 95 per cent and darkened by a quarter.
        var (d, tint) = (scene.Dice, scene.Murk(depth));
        var forest = scene.Land(Box(0, surface, Scene.Width, Scene.Height - surface));
        var fronds = new List<Shape>();
        for (var x = d.Between(-20, 60); x < Scene.Width + 40; x += d.Between(120, 190))
        {
            var (lean, wave, top) = (d.Near(0, 40), d.Between(10, 22), surface + d.Between(-10, 60));
            // The two inner points are pushed by the wave to opposite sides of the leaning line,
            // which bends the stalk into an S.
            var stalk = Curve(x, foot, x + lean * 0.3f + wave, float.Lerp(foot, top, 0.33f), x + lean * 0.6f - wave, float.Lerp(foot, top, 0.66f), x + lean, top);
            var stations = stalk.Stations(9);
            fronds.Add(stalk.Thick(8));
            // Station 0 is the foot of the stalk and gets no leaf.
            for (var i = 1; i < stations.Length; i++)
            {
                var (sx, sy, heading) = stations[i];
                // The sign is +1 for odd stations and -1 for even ones, so leaves alternate sides,
                // 30 to 55 degrees off the stalk's heading.
                var tip = Polar(sx, sy, d.Between(70, 110), heading + (i % 2 * 2 - 1) * d.Between(30, 55));
                fronds.Add(Leaf(sx, sy, tip[0], tip[1], d.Between(14, 20), (i % 2 * 2 - 1) * 6));
            }
        }

        // All fronds go into one fill of one tint, so overlapping leaves and stalks read as a
        // single shadow. The floor is filled last in the same tint and swallows the feet of the
        // stalks.
        forest.Pen.Fill(Many(fronds.Count, i => fronds[i]), tint);
        forest.Pen.Fill(Many(9, i => Oval(i * 130 + d.Near(0, 30), surface + d.Between(8, 18), d.Between(50, 90), d.Between(7, 12))), tint.Alpha(0.7f));
        forest.Pen.Fill(Below(-40, foot - 20, 300, foot - 50, 700, foot - 30, 1060, foot - 60), tint);
    }

    /// <summary>Sand thick with ribbon grass, whose tufts grow taller towards the viewer.</summary>
    public static Region SeagrassBed(this Scene scene, Shape outline, float haze = 0)
    {
        var bed = scene.SandyBed(outline);
        var (d, box, palette) = (scene.Dice, bed.Bounds, scene.Palette);
        Colour[] greens = [0x6DBA5A, 0x8CC44E, 0x4EA86E];
        const int Bands = 4, Step = 16;
        // Ground heights are sampled once every 16 units and then looked up, rather than asked for
        // again by each of the 576 tufts.
        var tops = Enumerable.Range(0, (int)Scene.Width / Step + 1).Select(i => bed.Top(i * Step)).ToArray();
        for (var band = 0; band < Bands; band++)
        {
            for (var tone = 0; tone < greens.Length; tone++)
            {
                // Nearness climbs through the twelve passes from 0 to about 0.92, so far tufts are
                // painted before near ones. Band 2 with tone 1 gives (2 + 1/3) / 4 = 0.58. Without
                // the cast to float, the tone's share would be cut to 0.
                var nearness = (band + tone / (float)greens.Length) / Bands;
                var colour = greens[tone].Mix(palette.Deeps, (1 - nearness) * 0.18f + haze).Darker(tone % 2 * 0.1f);
                var blades = Many(48, i =>
                {
                    var x = d.Between(-20, Scene.Width + 20);
                    // Tufts may root up to 20 outside the canvas, so the index is clamped: x = -20
                    // gives -1, which becomes 0.
                    var ground = tops[Math.Clamp((int)(x / Step), 0, tops.Length - 1)];
                    var y = ground + 16 + (nearness + d.Between(0, 1f / Bands)) * (box.Bottom - ground - 30);
                    // Here top is the height of a tuft, not a position: at a nearness of 0.5 it is
                    // 100 times 0.6 to 1.2, so 60 to 120.
                    var (top, lean) = (float.Lerp(50, 150, nearness) * d.Between(0.6f, 1.2f), d.Near(0, 22));
                    return Many(3, blade => blade switch
                    {
                        0 => Leaf(x, y, x + lean, y - top, 4 + nearness * 4, lean * 0.3f),
                        1 => Leaf(x + 7, y, x + 7 + lean * 1.6f, y - top * 0.75f, 4 + nearness * 3.5f, lean * 0.4f),
                        _ => Leaf(x - 6, y, x - 6 - lean * 0.8f, y - top * 0.6f, 3.5f + nearness * 3, -lean * 0.2f),
                    });
                });
                bed.Pen.Fill(blades, Down(colour.Lighter(0.2f), colour));
            }
        }

        return bed;
    }

    /// <summary>The columns, arches and domes of a drowned city, as one shape fading into the blue.</summary>
    public static void FarRuins(this Scene scene, float foot, float height, float depth)
    {
        var (d, tint) = (scene.Dice, scene.Murk(depth));
        // The land starts 1.3 heights above the foot to leave room for the dome's spire, which can
        // reach 1.1 heights.
        var ruins = scene.Land(Box(0, foot - height * 1.3f, Scene.Width, Scene.Height));
        var parts = new List<Shape>();
        for (var x = d.Between(-30, 20); x < Scene.Width + 40; x += d.Between(90, 170))
        {
            var tall = height * d.Between(0.45f, 1);
            // A draw picks columns under a lintel, a wall with an arch cut out, a dome with a
            // spire, or, as the default, a jagged shard. The third column starts at 0.6 of the
            // height, so it looks broken off; its lower end runs below the foot, where the floor
            // hides it.
            parts.Add(d.Count(0, 3) switch
            {
                0 => Many(3, i => Box(x + i * 34, foot - tall * (i == 2 ? 0.6f : 1), 20, tall)) | Box(x - 8, foot - tall - 14, 80, 16),
                1 => Box(x, foot - tall, 110, tall) - Arch(x + 22, foot - tall * 0.7f, 66, tall * 0.8f),
                2 => Box(x, foot - tall * 0.6f, 120, tall * 0.6f) | Oval(x + 60, foot - tall * 0.6f, 58, tall * 0.42f) | Box(x + 56, foot - tall * 1.1f, 8, tall * 0.2f),
                _ => Poly(x, foot, x + 20, foot - tall, x + 38, foot - tall * 0.8f, x + 44, foot),
            });
        }

        // Floor and ruins are joined before the fill, so no seam shows where they meet.
        ruins.Pen.Fill(Many(parts.Count, i => parts[i]) | Below(-40, foot, 500, foot + 10, 1060, foot), tint);
    }

    /// <summary>A low shore of mangroves across the water, their stilts showing at the waterline.</summary>
    public static Region FarMangroves(this Scene scene, float waterline, float height, float haze)
    {
        var d = scene.Dice;
        var crowns = new List<Shape>();
        var stilts = new List<Shape>();
        for (var x = d.Between(-40, 10); x < Scene.Width + 60; x += d.Between(60, 100))
        {
            var tall = height * d.Between(0.6f, 1);
            crowns.Add(Puff(x, waterline - tall * 0.6f, d.Between(60, 90), tall * 0.45f, 8, d));
            stilts.Add(Many(4, i => Curve(x - 10 + i * 7, waterline - tall * 0.25f, x - 30 + i * 20, waterline - 10, x - 34 + i * 22, waterline + 4).Thick(3)));
        }

        var outline = Many(crowns.Count, i => crowns[i]) | Box(0, waterline - height * 0.3f, Scene.Width, height * 0.3f + 4);
        var shore = scene.Land(outline, haze);
        // The palette must hold at least four foliage colours.
        var green = scene.Palette.Foliage[3].Mix(Forest, 0.4f);
        // Stilts are filled before the leaves, which then cover their upper ends.
        shore.Pen.Fill(Many(stilts.Count, i => stilts[i]), Bark.Mix(green, 0.4f));
        // Cutting the box away opens a gap above the water in which the stilts show. They start at
        // a quarter of their tree's height, at least 0.15 of the full height, and the leaves end
        // at 0.12, so the two always overlap.
        shore.Pen.Fill(outline - Box(0, waterline - height * 0.12f, Scene.Width, height), Down(green.Lighter(0.1f), green.Darker(0.2f)))
            .With(Many(crowns.Count, i => crowns[i].Moved(10, 16)), green.Darker(0.3f).Alpha(0.5f));
        return shore;
    }

    /// <summary>A stack of weathered rock standing out of the sea, with ledges and the white streaks of its birds.</summary>
    public static Region SeaStack(this Scene scene, Shape outline, float waterline)
    {
        var (d, stone) = (scene.Dice, Straw.Mix(Bark, 0.5f).Mix(scene.Palette.Rock, 0.25f));
        var stack = scene.Land(outline);
        var box = stack.Bounds;
        var p = stack.Pen;
        // This foam lies behind the rock and must be filled before it; the white foam at the end
        // goes in front. The divisor is one less than the count, so the ovals span the full width
        // and 30 beyond on each side.
        p.Fill(Many(26, i => Oval(box.Left - 30 + i * (box.Width + 60) / 25, waterline + d.Between(0, 8), d.Between(24, 44), d.Between(6, 12))), 0xEAF8F6);
        var face = p.Fill(outline, Down(stone.Lighter(0.22f), stone, stone.Darker(0.3f)));
        for (var x = box.Left + d.Between(10, 40); x < box.Right - 20; x += d.Between(60, 110))
        {
            var top = stack.Top(x);
            // Each facet starts just under the skyline at its own x and gets its own strength of
            // shade, which breaks the rock into uneven planes.
            face.Cast(Poly(x, top + 10, x + d.Between(30, 50), top + 20, x + 30, waterline, x - 20, waterline), d.Between(0.14f, 0.3f));
        }

        for (var i = 0; i < 14; i++)
        {
            var (x, y) = (d.Between(box.Left, box.Right), float.Lerp(box.Top + 70, waterline - 30, d.Between(0, 1)));
            face.With(Poly(x - 50, y, x + 40, y - 4, x + 30, y + 10, x - 40, y + 12).Rounded(4), stone.Lighter(0.35f).Alpha(0.7f)).Cast(Box(x - 40, y + 10, 70, 8, 3), 0.2f);
        }

        face.With(Many(18, _ =>
        {
            // Streaks keep 30 in from the sides, so the height is looked up well within the rock.
            // That needs an outline more than 60 wide.
            var x = d.Between(box.Left + 30, box.Right - 30);
            var top = stack.Top(x);
            return Leaf(x, top + 2, x + d.Near(0, 4), top + d.Between(30, 90), d.Between(3, 6));
        }), Cream.Alpha(0.85f)).With(Grounds.Specks(d, box, 90, 3), stone.Darker(0.35f).Alpha(0.4f));
        p.Fill(Many(30, i => Oval(box.Left - 20 + i * (box.Width + 40) / 29, waterline + d.Near(0, 3), d.Between(18, 30), d.Between(4, 8))), White);
        return stack;
    }
}
