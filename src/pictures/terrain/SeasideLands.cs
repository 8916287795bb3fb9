/*
 * Draws coastal ground, and a storm to lay over a sky. The three ground methods share one path:
 * claim a shape with scene.Land, paint it through that region's Pen from back to front, and return
 * the region, cut down to a band of rows for the pier and the promenade. Squall claims nothing and
 * paints with the pen of the sky it is given, so that sky has to be painted first. The irregular
 * positions and tints are rolled from the dice as the code runs.
 */
namespace Tavorin.Pictures;

/// <summary>The built front of an old seaside town: piers on iron legs, promenades and their railings, sea walls, rock pools.</summary>
internal static class SeasideLands
{
    /// <summary>A pier seen side-on: a railed deck from left to right on lattice legs that stand down into the water at the foot.</summary>
    public static Region IronPier(this Scene scene, float left, float right, float deck, float foot, Colour iron)
    {
        var span = right - left;
        // Bays are about 110 wide and never fewer than two: a span of 500 gives 4 bays of 125,
        // while a span under 330 is still split in two.
        var bays = Math.Max(2, (int)(span / 110));
        var legs = Many(bays + 1, i => Box(left + i * span / bays - 9, deck, 18, foot - deck));
        var braces = Many(bays, i => Line(left + i * span / bays, deck + 20, left + (i + 0.5f) * span / bays, foot - 10, left + (i + 1) * span / bays, deck + 20).Thick(6));
        // The land takes in the railing above the deck as well as the legs and braces, but leaves
        // out the water seen between them.
        var pier = scene.Land(Box(left, deck - 56, span, 76) | legs | braces);
        var p = pier.Pen;
        p.Fill(legs, Down(iron, iron.Darker(0.35f))).Round(0.3f);
        p.Fill(braces, iron.Darker(0.2f));
        p.Fill(Box(left, deck + 40, span, 8) | Box(left, (deck + foot) / 2, span, 7), iron.Darker(0.15f));
        p.Fill(Box(left, deck, span, 22), iron.Lighter(0.1f)).With(Many(bays * 4, i => Circle(left + (i + 0.5f) * span / bays / 4, deck + 11, 4)), iron.Darker(0.3f)).Shade(0.3f);
        p.Fill(Box(left, deck - 8, span, 10), Wood.Lighter(0.15f)).Shade();
        p.Fill(Box(left, deck - 52, span, 6) | Many((int)(span / 16), i => Box(left + i * 16, deck - 50, 4, 44)), Cream.Darker(0.05f));
        return pier.Rows(deck - 60, deck);
    }

    /// <summary>A paved promenade from <paramref name="top"/> to the foot of the canvas, with its iron railing along the sea edge.</summary>
    public static Region Promenade(this Scene scene, float top, Colour paving, Colour rail)
    {
        var (d, depth) = (scene.Dice, Scene.Height - top);
        // Subtraction binds before union, so the paving keeps only what lies below top - 12, and
        // the handrail and posts are then added back. The gaps between the posts stay out of the
        // land.
        var prom = scene.Land(Box(0, top - 70, Scene.Width, depth + 70) - Box(0, top - 70, Scene.Width, 58) | Box(0, top - 64, Scene.Width, 8) | Many(33, i => Box(i * 32 - 2, top - 62, 6, 62)));
        var p = prom.Pen;
        p.Fill(Box(0, top - 64, Scene.Width, 8) | Box(0, top - 26, Scene.Width, 5) | Many(33, i => Box(i * 32 - 2, top - 62, 6, 62)), rail).Shine(0.2f);
        p.Fill(Many(9, i => Circle(i * 128 + 14, top - 68, 9)), rail.Lighter(0.1f)).Model();
        var slabs = p.Fill(Box(0, top, Scene.Width, depth), Down(paving.Lighter(0.2f), paving, paving.Darker(0.15f)));
        // Each course is 18 per cent deeper than the one behind it, and y moves by the old step
        // before step grows: top + 10, top + 36, then about top + 66.7.
        for (float y = top + 10, step = 26; y < Scene.Height; y += step, step *= 1.18f)
        {
            slabs.Lines(Line(0, y, Scene.Width, y), paving.Darker(0.2f), 2 + step * 0.03f);
            for (var x = d.Between(-80, 0); x < Scene.Width; x += step * 4)
            {
                slabs.Lines(Line(x, y, x, y + step), paving.Darker(0.2f), 2);
                slabs.With(Box(x + 4, y + 4, step * 4 - 8, step - 8, 3), paving.Lighter(d.Between(0, 0.15f)).Alpha(0.5f));
            }
        }

        slabs.With(Box(0, top, Scene.Width, 14), paving.Lighter(0.4f)).Cast(Box(0, top + 14, Scene.Width, 6));
        return prom.Rows(top + 10, Scene.Height);
    }

    /// <summary>A low shelf of dark rock, weedy at its edges, holding pools that mirror the sky.</summary>
    public static Region RockShelf(this Scene scene, Shape outline, int pools)
    {
        var (d, palette) = (scene.Dice, scene.Palette);
        var rocks = scene.Land(outline);
        var (p, box) = (rocks.Pen, outline.Bounds);
        var stone = palette.Rock.Mix(Slate, 0.5f);
        var face = p.Fill(outline, Down(stone.Lighter(0.15f), stone.Darker(0.1f)));
        face.With(Many(30, _ => Blob(Ragged(d.Between(box.Left, box.Right), d.Between(box.Top + 20, box.Bottom), d.Between(30, 90)))), stone.Lighter(0.2f).Alpha(0.5f))
            .Lines(Many(16, _ => Curve(d.Between(box.Left, box.Right), d.Between(box.Top, box.Bottom), d.Between(box.Left, box.Right), d.Between(box.Top, box.Bottom))), stone.Darker(0.3f).Alpha(0.5f), 3);
        for (var i = 0; i < pools; i++)
        {
            // Each pool gets its own equal column of the outline, then a jitter. The ends of the
            // range for y are in order only if the outline is taller than about 129.
            var (x, y) = (box.Left + (i + 0.5f) * box.Width / pools + d.Near(0, 40), d.Between(box.Top + box.Height * 0.3f, box.Bottom - 90));
            // Pools nearer the foot are rounder: the factor on ry is 0.9 at 30 per cent of the
            // height and nears 1.6 towards the bottom.
            var (rx, ry) = (d.Between(90, 150), d.Between(30, 50) * (0.6f + (y - box.Top) / box.Height));
            var pool = Blob(x - rx, y, x - rx * 0.5f, y - ry, x + rx * 0.6f, y - ry * 0.9f, x + rx, y, x + rx * 0.4f, y + ry, x - rx * 0.6f, y + ry * 0.9f);
            p.Fill(pool.Moved(0, 8), stone.Darker(0.35f));
            p.Fill(pool, Down(palette.Sky.Mix(palette.Shallows, 0.5f).Exact, palette.Shallows.Exact)).With(Oval(x - rx * 0.3f, y - ry * 0.3f, rx * 0.4f, ry * 0.2f), White.Alpha(0.35f));
            p.Fill(Many(8, j => Leaf(x - rx + j * rx / 4, y + ry * 0.4f, x - rx + j * rx / 4 + d.Near(0, 10), y - ry * 0.2f, 9)), Green.Darker(0.2f).Alpha(0.8f));
        }

        return rocks;

        float[] Ragged(float x, float y, float r) => [x - r, y, x - r * 0.3f, y - r * 0.5f, x + r * 0.5f, y - r * 0.4f, x + r, y, x, y + r * 0.3f];
    }

    /// <summary>Stormclouds rolling over the whole sky, with slanting rain.</summary>
    public static void Squall(this Region sky, float bottom)
    {
        var (p, d) = (sky.Pen, sky.Pen.Dice);
        p.Fill(Box(0, 0, Scene.Width, bottom), Down(Slate.Darker(0.3f).Exact.Alpha(0.75f), Slate.Exact.Alpha(0.5f), Steel.Exact.Alpha(0.2f)));
        p.Fill(Many(9, i => Puff(i * 130 - 40, d.Between(60, bottom * 0.6f), d.Between(140, 220), d.Between(50, 80), 6, d)), Slate.Darker(0.2f).Exact.Alpha(0.5f));
        // The streaks lean 24 to the left as they fall, so some must start up to 100 past the
        // right edge to fill that side.
        p.Fill(Many(70, _ => Line(0, 0, -24, 70).Moved(d.Between(0, Scene.Width + 100), d.Between(0, Scene.Height))).Thick(2.2f) - Box(-1, -1, 0, 0), White.Exact.Alpha(0.25f));
    }
}
