/*
 * Paints bayou scenery on regions made from the scene, each returned so that the caller can go on
 * drawing on it. Colours mix the scene's palette with the fixed tones of BayouKit, so the same
 * swamp follows the light of the picture. Where a silhouette depends on random shapes, the shapes
 * are gathered first, joined into the land's outline and then painted from the same lists. Random
 * draws come in sequence from the dice, so adding or moving one changes what the later shapes
 * receive.
 */
namespace Tavorin.Pictures;

/// <summary>The lands of the bayou: tea-dark water, far lines of cypress, mossy banks, clapboard porches.</summary>
internal static class BayouLands
{
    /// <summary>Still, dark swamp water, greener than the sea, with drifts of duckweed and lily pads along its edges.</summary>
    public static Region SwampWater(this Scene scene, Shape outline, float weed = 0.5f)
    {
        var (palette, d, box) = (scene.Palette, scene.Dice, outline.Bounds);
        var tea = palette.Shallows.Mix(BayouKit.Swamp, 0.45f);
        var deep = palette.Deeps.Mix(BayouKit.Swamp.Darker(0.4f), 0.5f);
        var water = scene.Land(outline);
        var p = water.Pen;
        // A dark palette takes only 5% of the sun's colour into the surface instead of 20%, which
        // keeps night water from glowing.
        var surface = p.Fill(outline, Down(tea.Mix(palette.Sun, palette.IsDark ? 0.05f : 0.2f).Exact, tea.Mix(deep, 0.5f).Exact, deep.Exact));
        // The first streaks scatter over the whole width. The second set gathers around SunX as
        // the sun's path, spreading from 20 to 77 units while its base length falls from 90 to 33.
        surface.With(Many(30, _ => Streak(d.Between(box.Left, box.Right), d.Between(0, 1), 120, 6)), palette.Sun.Exact.Alpha(0.16f))
            .With(Many(20, i => Streak(d.Near(scene.SunX, 20 + i * 3), 0.06f + i / 30f, 90 - i * 3, 7)), palette.Sun.Exact.Alpha(0.4f));
        var green = palette.Grass.Mix(Lime, 0.3f);
        // The cast drops the fraction: the default weed of 0.5 gives 20 pads, and anything under
        // 0.025 gives none.
        for (var i = 0; i < (int)(40 * weed); i++)
        {
            var nearness = d.Between(0, 1);
            // Squaring nearness crowds the pads towards the far edge: a draw of 0.5 lands only a
            // quarter of the way down.
            var (x, y) = (d.Between(box.Left, box.Right), box.Top + box.Height * nearness * nearness);
            var r = (14 + nearness * 40) * d.Near(1, 0.3f);
            // The subtracted wedge has its point at the pad's centre and opens to the right,
            // leaving the notch of a lily leaf. Nearer pads are also rounder, their height rising
            // from 0.25 to 0.35 of r.
            surface.With(Oval(x, y, r, r * (0.25f + nearness * 0.1f)) - Poly(x, y, x + r, y - r * 0.2f, x + r, y + r * 0.2f), green.Darker(d.Between(0, 0.25f)));
        }

        surface.With(Many((int)(160 * weed), _ => Oval(d.Between(box.Left, box.Right), box.Top + box.Height * d.Between(0, 1), d.Between(2, 6), d.Between(1, 2.5f))), green.Lighter(0.2f).Alpha(0.7f));
        return water;

        Shape Streak(float x, float nearness, float length, float width)
        {
            // The streak's reach grows from 0.4 to 1.4 times its length with nearness, before the
            // random variation, and is measured to either side of x.
            var (y, reach) = (box.Top + box.Height * nearness * nearness, length * (0.4f + nearness) * d.Near(1, 0.4f));
            return Leaf(x - reach, y, x + reach, y, width * (0.35f + nearness));
        }
    }

    /// <summary>A far line of bald cypress standing in the water, hung with moss, fading into the haze.</summary>
    public static Region CypressLine(this Scene scene, float foot, float height, float haze)
    {
        var d = scene.Dice;
        // Shapes are collected before anything is painted because the land needs its whole outline
        // when it is made.
        var crowns = new List<Shape>();
        var trunks = new List<Shape>();
        var drapes = new List<Shape>();
        for (var x = d.Between(-60, 0); x < Scene.Width + 60; x += d.Between(70, 130))
        {
            var tall = height * d.Between(0.55f, 1);
            trunks.Add(Poly(x - 16, foot, x - 5, foot - tall, x + 5, foot - tall, x + 16, foot));
            for (var t = 0; t < 3; t++)
            {
                // Three tiers of crown sit at 55%, 77% and 99% of the trunk's height, each
                // narrower by a fifth of the first tier's range.
                var (cx, cy, w) = (x + d.Near(0, 30), foot - tall * (0.55f + t * 0.22f), d.Between(40, 70) * (1 - t * 0.2f));
                crowns.Add(Puff(cx, cy, w, 16 + w * 0.2f, 8, d));
                drapes.Add(Many(4, k => Leaf(cx - w * 0.5f + k * w * 0.3f, cy + 8, cx - w * 0.5f + k * w * 0.3f + d.Near(0, 4), cy + 8 + d.Between(30, 60), 5)));
            }
        }

        // The low box ties the separate trees into one continuous shore. The drapes are left out,
        // so the moss does not add to the land's silhouette.
        var outline = Many(crowns.Count, i => crowns[i]) | Many(trunks.Count, i => trunks[i]) | Box(-20, foot - 16, Scene.Width + 40, 20);
        var line = scene.Land(outline, haze);
        // Foliage must hold at least two colours, since the second is read.
        var green = scene.Palette.Foliage[1].Mix(BayouKit.Olive, 0.4f);
        // Trunks go down first so that crowns cover their tops, moss hangs over the crowns, and
        // the shore strip finally hides the trunks' feet.
        line.Pen.Fill(Many(trunks.Count, i => trunks[i]), BayouKit.CypressBark.Mix(green, 0.3f));
        line.Pen.Fill(Many(crowns.Count, i => crowns[i]), Down(green.Lighter(0.1f), green.Darker(0.15f))).With(Many(crowns.Count, i => crowns[i].Moved(8, 10)), green.Darker(0.3f).Alpha(0.4f));
        line.Pen.Fill(Many(drapes.Count, i => drapes[i]), BayouKit.Moss.Alpha(0.85f));
        line.Pen.Fill(Box(-20, foot - 16, Scene.Width + 40, 20), green.Darker(0.2f));
        return line;
    }

    /// <summary>A low grassy bank of the bayou, olive green, with roots and a muddy lip where it meets the water.</summary>
    public static Region MossBank(this Scene scene, Shape outline, float haze = 0)
    {
        var bank = scene.Meadow(outline, haze);
        var (p, box) = (bank.Pen, bank.Bounds);
        // The clear fill changes no colour and only gives the details a shape to attach to. Taking
        // away a copy of the outline moved down by 14 leaves a bright lip along the upper edges.
        p.Fill(outline, White.Alpha(0)).With(outline - outline.Moved(0, 14), scene.Palette.Grass.Mix(Lime, 0.4f).Lighter(0.15f).Alpha(0.6f))
            .With(Many(10, _ => Oval(p.Dice.Between(box.Left, box.Right), p.Dice.Between(box.Top + 40, box.Bottom), p.Dice.Between(30, 70), p.Dice.Between(6, 12))), BayouKit.Olive.Darker(0.2f).Alpha(0.25f));
        return bank;
    }

    /// <summary>The painted clapboard front of a house from its eaves to the porch floor, with a screen door and two tall shuttered windows.</summary>
    public static Region Clapboard(this Scene scene, float top, float floor, Colour paint, Colour trim)
    {
        var wall = scene.Land(Box(-10, top, Scene.Width + 20, floor - top + 10));
        var p = wall.Pen;
        // Only whole boards get a line: a wall 500 high has 16, the last 480 below the top.
        p.Fill(wall.Land.Outline, Down(paint.Lighter(0.06f), paint.Darker(0.12f))).Lines(Many((int)((floor - top) / 30), i => Line(-10, top + 30 + i * 30, Scene.Width + 10, top + 30 + i * 30)), paint.Darker(0.25f), 3)
            .With(Box(-10, top, Scene.Width + 20, 70), Down(scene.Palette.Shadow.Exact.Alpha(0.35f), scene.Palette.Shadow.Exact.Alpha(0)));
        foreach (var x in new[] { 150f, 870f })
        {
            // The shutters leave 6 units on each side of the window, which spans x - 54 to x + 54.
            p.Fill(Box(x - 110, top + 140, 50, 300, 4) | Box(x + 60, top + 140, 50, 300, 4), trim.Darker(0.15f)).Lines(Many(14, i => BayouKit.Seg(x - 106, top + 156 + i * 20, x - 64, top + 156 + i * 20) | BayouKit.Seg(x + 64, top + 156 + i * 20, x + 106, top + 156 + i * 20)), trim.Darker(0.35f), 3);
            p.Window(Box(x - 54, top + 140, 108, 300, 4), trim);
        }

        // The screen is inset 18 at the sides and 20 above and below, so the floor must lie more
        // than 160 below top. Lamplight goes over the dark screen as a thin tint.
        p.Fill(Box(410, top + 120, 204, floor - top - 120, 4), trim).With(Box(428, top + 140, 168, floor - top - 160), Ink.Lighter(0.25f)).With(Box(428, top + 140, 168, floor - top - 160), Lamplight.Alpha(0.2f)).Shade(0.15f);
        p.Halo(512, top + 300, 220);
        return wall;
    }
}
