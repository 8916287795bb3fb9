/*
 * Builds candy landscapes, a shop wall and a fence by layering fills on a region's pen. Apart from
 * the fence, which follows the crest of a land passed in, the methods open a region on the scene
 * and return it. Outlines do much of the work: subtracting a shifted copy of a shape leaves a rim
 * for icing, shine or shadow, and intersecting with the shape trims what sticks out. Haze stands
 * for distance, and several methods shrink or drop detail as it rises. Random shapes needed both
 * for an outline and for painting are stored once, because drawing them again would give different
 * ones.
 */
namespace Tavorin.Pictures;

/// <summary>The lands of the candy country: frosted hills, chocolate rivers, ice-cream peaks and biscuit quays.</summary>
internal static class CandyLands
{
    /// <summary>A hill of sponge under a thick coat of icing that drips down its face, strewn with sprinkles.</summary>
    public static Region FrostedHill(this Scene scene, Shape outline, Colour icing, Colour sponge, float haze = 0, float coat = 70)
    {
        var hill = scene.Land(outline, haze);
        var (p, d, box) = (hill.Pen, hill.Pen.Dice, hill.Bounds);
        var face = p.Fill(outline, Down(sponge.Lighter(0.1f), sponge.Darker(0.15f)))
            .With(Many(14, _ => Oval(d.Between(box.Left, box.Right), d.Between(box.Top + coat * 2, box.Bottom), d.Between(50, 120), d.Between(5, 10))), sponge.Darker(0.3f).Alpha(0.16f));
        // Drips are spaced 40 apart from about -20 to 1060, so the icing runs past both sides of
        // the canvas.
        var drips = Many(28, i =>
        {
            var x = -20 + i * 40 + d.Near(0, 6);
            // The crest is looked up inside the canvas even for drips that hang beyond it.
            var top = hill.Top(Math.Clamp(x, 1, Scene.Width - 1));
            // With the default coat of 70 a drip is 35 to 105 long, and a haze of 0.5 cuts that by
            // a quarter. Starting 10 above the crest leaves no gap beneath the icing's edge.
            return Box(x - 15, top - 10, 30, coat * d.Between(0.5f, 1.5f) * (1 - haze * 0.5f), 15);
        });
        // The band along the crest is 0.8 of the coat deep. Drips are cut to the hill, so the tops
        // that begin above the crest do not show against the sky.
        var coating = (outline - outline.Moved(0, coat * 0.8f)) | (drips & outline);
        // The same coating shifted down by 6 goes on first in dark sponge, leaving a thin shadow
        // under each drip.
        face.With(coating.Moved(0, 6), sponge.Darker(0.3f).Alpha(0.35f)).With(coating, Down(icing.Lighter(0.3f), icing))
            .With(coating.Moved(10, 8) & coating, icing.Darker(0.08f).Alpha(0.5f));
        // Far hills skip the sprinkles altogether. Nearer ones get one for each 16 units of width,
        // within three coats of the top and smaller as haze rises.
        if (haze < 0.3f)
        {
            face.Sprinkled(d, SKRect.Create(box.Left, box.Top + 10, box.Width, Math.Min(box.Height, coat * 3)), (int)(box.Width / 16), 10 * (1 - haze));
        }

        return hill;
    }

    /// <summary>Open pastel grassland of mint sugar, dotted with sugar flowers and jelly beans.</summary>
    public static Region SugarMeadow(this Scene scene, Shape outline, Colour grass, float haze = 0, bool beans = false)
    {
        var meadow = scene.Ground(outline, grass, haze);
        var (p, d, box) = (meadow.Pen, meadow.Pen.Dice, meadow.Bounds);
        // A fully clear fill keeps the ground's own painting and gives the tufts and beans a shape
        // to be added to.
        var floor = p.Fill(outline, White.Alpha(0));
        var nearness = 1 - haze;
        var tuft = Svg("M-8 0Q-6-10 0-14Q6-10 8 0Z");
        // Tufts go by area, one for each 6000 square units, so a meadow 1024 by 300 gets 51.
        floor.With(Many((int)(box.Width * box.Height / 6000), _ => tuft.Scaled(d.Near(1, 0.3f) * nearness).Moved(d.Between(box.Left, box.Right), d.Between(box.Top + 24, box.Bottom))), grass.Darker(0.3f).Alpha(0.3f));
        if (beans)
        {
            foreach (var colour in Confection.Drops)
            {
                // The added 2 gives even a tiny meadow some beans of each colour. The 1024 by 300
                // meadow gets 5 + 2 = 7 a colour.
                floor.With(Many((int)(box.Width * box.Height / 60000) + 2, _ =>
                {
                    var (x, y) = (d.Between(box.Left, box.Right), d.Between(box.Top + 20, box.Bottom));
                    // Beans grow from 0.4 at the top of the box to 1.4 at its foot, before haze
                    // shrinks them. The floor of 1 on the height avoids dividing by zero on a flat
                    // outline.
                    var scale = (0.4f + (y - box.Top) / Math.Max(1, box.Height)) * nearness;
                    // The bean is turned while still at the origin and moved afterwards, so
                    // turning cannot carry it away from its chosen place.
                    return Oval(0, 0, 11 * scale, 6.5f * scale).Turned(d.Between(0, 180)).Moved(x, y);
                }), colour);
            }
        }

        return meadow;
    }

    /// <summary>A river of melted chocolate, glossy and slow, with swirls of cream on it.</summary>
    public static Region ChocolateRiver(this Scene scene, Shape outline, Colour? chocolate = null)
    {
        var river = scene.Land(outline);
        var (p, d, box) = (river.Pen, river.Pen.Dice, river.Bounds);
        var brown = chocolate ?? Confection.MilkChocolate;
        var surface = p.Fill(outline, Down(brown.Lighter(0.1f), brown, brown.Darker(0.2f)));
        // Moving the cut-out right and down leaves a pale rim on the left and upper banks; moving
        // it left and up leaves a dark one on the opposite banks. Together they make the river
        // look rounded.
        surface.With(outline - outline.Moved(22, 8), brown.Lighter(0.4f).Alpha(0.55f)).With(outline - outline.Moved(-22, -4), brown.Darker(0.3f).Alpha(0.45f));
        surface.With(Many(24, _ =>
            {
                // The power 1.4 gathers the dark ripples towards the far end, while the light ones
                // below are spread evenly.
                var (x, y) = (d.Between(box.Left, box.Right), box.Top + box.Height * MathF.Pow(d.Between(0, 1), 1.4f));
                var reach = 40 + (y - box.Top) / Math.Max(1, box.Height) * 120;
                return Leaf(x - reach, y, x + reach, y, 3 + reach * 0.06f);
            }), brown.Darker(0.3f).Alpha(0.35f))
            .With(Many(30, _ =>
            {
                var (x, y) = (d.Between(box.Left, box.Right), box.Top + box.Height * d.Between(0, 1));
                var reach = 20 + (y - box.Top) / Math.Max(1, box.Height) * 80;
                return Leaf(x - reach, y, x + reach, y, 2 + reach * 0.05f);
            }), brown.Lighter(0.45f).Alpha(0.45f))
            .Lines(Many(7, _ =>
            {
                // The margin of 40 on both sides means the river's box should be wider than 80.
                var (x, y) = (d.Between(box.Left + 40, box.Right - 40), box.Top + box.Height * d.Between(0.2f, 0.95f));
                var r = 10 + (y - box.Top) / Math.Max(1, box.Height) * 26;
                return Curve(x - r * 2, y, x - r, y - r * 0.4f, x, y, x + r * 0.6f, y + r * 0.25f, x + r * 0.2f, y + r * 0.4f);
            }), Confection.Vanilla.Alpha(0.7f), 4);
        // The twinkling stars must be drawn inside both scopes. They close in reverse order, the
        // clip before the finale.
        using (p.Finale(Movement.Twinkle))
        using (p.Clip(outline))
        {
            p.Fill(Many(8, _ => Star(d.Between(box.Left, box.Right), box.Top + box.Height * d.Between(0.05f, 0.6f), d.Between(7, 12), 2f, 4)), Cream.Exact);
        }

        return river;
    }

    /// <summary>Mountains of ice cream, scoop upon scoop of other flavours, each dripping over the one below, a cherry on the top.</summary>
    public static Region IceCreamPeaks(this Scene scene, float foot, float height, float haze = 0.3f, int count = 4)
    {
        var d = scene.Dice;
        // Each peak stands near the middle of its own share of the width. Sorting the tallest
        // first paints the shorter ones over them. The array fixes the random heights, which a
        // lazy query would draw afresh at each pass.
        var peaks = Enumerable.Range(0, count)
            .Select(i => (X: -40 + (Scene.Width + 80) * d.Near(i + 0.5f, 0.12f) / count, Height: height * d.Between(0.6f, 1)))
            .OrderByDescending(peak => peak.Height).ToArray();
        // Tiers draws from the dice for its drips, so its results are stored too; the outline and
        // the painting then use identical scoops.
        var tiers = peaks.Select(peak => Tiers(peak.X, peak.Height)).ToArray();
        var range = scene.Land(Many(tiers.Sum(t => t.Length), i => tiers.SelectMany(t => t).ElementAt(i).Shape), haze);
        var p = range.Pen;
        foreach (var (i, (x, tall)) in peaks.Index())
        {
            // Shuffling for each peak and taking entries by tier avoids repeating an entry within
            // a peak. Icings must hold at least three.
            var flavours = d.Shuffled(Confection.Icings);
            // Tiers come bottom first, so each scoop and its drips are painted over the one
            // beneath.
            foreach (var (k, (shape, width, top)) in tiers[i].Index())
            {
                var flavour = flavours[k];
                p.Fill(shape, Down(flavour.Lighter(0.25f), flavour, flavour.Darker(0.12f)))
                    .With(Many(6, j => Oval(x - width * 0.6f + j * width * 0.24f, top + 30 + j % 2 * 16, width * 0.12f, 8)), flavour.Darker(0.12f).Alpha(0.35f))
                    .Shade(0.3f, 0.14f).Shine(0.06f, 0.35f);
            }

            // The last tier is the highest, and the cherry and its stalk are measured up from its
            // top.
            var crown = tiers[i][^1].Top;
            p.Fill(Circle(x, crown - 14, 18), Confection.Cherry).With(Circle(x - 6, crown - 20, 5), White.Alpha(0.6f));
            p.Stroke(Curve(x, crown - 30, x + 6, crown - 50, x + 18, crown - 60), Forest, 4);
        }

        return range;

        (Shape Shape, float Width, float Top)[] Tiers(float x, float tall)
        {
            var result = new (Shape, float, float)[3];
            // The base is sunk 40 below the foot line, so the rounded bottom can be covered by
            // nearer ground.
            var bottom = foot + 40;
            for (var k = 0; k < 3; k++)
            {
                // Width is measured from the centre to one side: 0.95, 0.7 and 0.45 of the peak's
                // height for the three scoops.
                var width = tall * (0.95f - k * 0.25f);
                var rise = tall * (k == 0 ? 0.5f : 0.34f);
                // For foot 600 and tall 200 the first scoop runs from 640 up to 473.5, the second
                // from 515.5 to 398.5, and the third from about 427 to about 328.
                var top = bottom - rise - width * 0.35f;
                var dome = Blob(x - width, bottom, x - width * 0.82f, bottom - rise * 0.7f, x - width * 0.45f, top + width * 0.08f, x, top, x + width * 0.45f, top + width * 0.08f,
                    x + width * 0.82f, bottom - rise * 0.7f, x + width, bottom, x, bottom + 10);
                var drips = Many(9, j => Box(x - width * 0.92f + j * width * 0.225f - width * 0.07f, bottom - 30, width * 0.14f, 30 + d.Between(14, 44) * (1 - k * 0.2f), width * 0.07f));
                // The lowest scoop has nothing to drip on and stays plain. Its drips are still
                // built, so they use up draws from the dice; skipping them would alter the later
                // scoops.
                result[k] = (k == 0 ? dome : dome | drips, width, top);
                // The next scoop starts 0.42 of this one's rise below its top, which makes it look
                // pressed in.
                bottom = top + rise * 0.42f;
            }

            return result;
        }
    }

    /// <summary>Far hills shaped like cupcakes in their pleated cases, swirled with icing.</summary>
    public static Region CupcakeHills(this Scene scene, float foot, float height, float haze = 0.35f)
    {
        var d = scene.Dice;
        var hills = new List<(float X, float Width, float Tall, Colour Icing, Colour Case)>();
        for (var x = d.Between(-60, 40); x < Scene.Width + 80; x += d.Between(190, 260))
        {
            hills.Add((x, d.Between(110, 150), height * d.Between(0.6f, 1), d.Pick(Confection.Icings), d.Pick(Confection.Drops)));
        }

        // Case and icing are joined here only for the land's outline. Dome uses no dice, so
        // calling it again when painting gives the same shape.
        var shapes = hills.Select(h => Box(h.X - h.Width * 0.8f, foot - h.Tall * 0.45f, h.Width * 1.6f, h.Tall * 0.45f + 40) | Dome(h.X, h.Width, h.Tall)).ToArray();
        var land = scene.Land(Many(shapes.Length, i => shapes[i]) | Box(-20, foot - 10, Scene.Width + 40, 60), haze);
        var p = land.Pen;
        p.Fill(Box(-20, foot - 10, Scene.Width + 40, 60), scene.Palette.Grass.Mix(Confection.Mint, 0.4f));
        foreach (var (i, h) in hills.Index())
        {
            var paper = Poly(h.X - h.Width * 0.9f, foot - h.Tall * 0.45f, h.X + h.Width * 0.9f, foot - h.Tall * 0.45f, h.X + h.Width * 0.72f, foot + 20, h.X - h.Width * 0.72f, foot + 20);
            // Nine pleats divide the case evenly: steps of 0.225 span its upper width of 1.8 and
            // steps of 0.18 its lower width of 1.44, so the outer two lie on the slanting sides.
            p.Fill(paper, h.Case).Lines(Many(9, k => Line(h.X - h.Width * 0.9f + k * h.Width * 0.225f, foot - h.Tall * 0.45f, h.X - h.Width * 0.72f + k * h.Width * 0.18f, foot + 20)), h.Case.Lighter(0.35f), 5).Round();
            // Icing follows the paper and is wider, 1.05 against 0.9 of the width. Its lower edge
            // dips below the paper's rim at 0.45 of the height, hiding the join.
            p.Fill(Dome(h.X, h.Width, h.Tall), Down(h.Icing.Lighter(0.25f), h.Icing))
                .Lines(Many(3, k => Oval(h.X, foot - h.Tall * (0.5f + k * 0.16f), h.Width * (0.95f - k * 0.22f), h.Tall * 0.08f)), h.Icing.Darker(0.15f).Alpha(0.5f), 4)
                .Sprinkled(p.Dice, SKRect.Create(h.X - h.Width, foot - h.Tall, h.Width * 2, h.Tall * 0.5f), 10, 8).Shade(0.2f).Shine(0.05f);
            p.Fill(Circle(h.X, foot - h.Tall - 10, 14), Confection.Cherry).Model();
        }

        return land;

        Shape Dome(float x, float width, float tall) =>
            Blob(x - width * 1.05f, foot - tall * 0.42f, x - width * 0.8f, foot - tall * 0.7f, x - width * 0.3f, foot - tall * 0.92f, x, foot - tall, x + width * 0.35f, foot - tall * 0.9f,
                x + width * 0.82f, foot - tall * 0.68f, x + width * 1.05f, foot - tall * 0.42f, x, foot - tall * 0.34f);
    }

    /// <summary>A quay of one great biscuit, pricked with holes and crimped along its edge.</summary>
    public static Region BiscuitQuay(this Scene scene, Shape deck, float edge = 60)
    {
        var quay = scene.Land(deck);
        var (p, d, box) = (quay.Pen, quay.Pen.Dice, quay.Bounds);
        var biscuit = Confection.Biscuit;
        var face = p.Fill(deck, Down(biscuit.Lighter(0.15f), biscuit.Darker(0.1f)));
        // The extra column and row cover the remainder after division: a deck 1024 by 200 gets 15
        // columns and 4 rows.
        var columns = (int)(box.Width / 70) + 1;
        var rows = (int)(box.Height / 64) + 1;
        // The remainder of i gives the column and the quotient the row, with odd rows shifted by
        // 35, half a step. The smaller, darker dots sit 2 up and left inside each hole to give it
        // depth.
        face.With(Many(columns * rows, i => Circle(box.Left + 35 + i % columns * 70 + i / columns % 2 * 35, box.Top + 40 + i / columns * 64, 6)), biscuit.Darker(0.35f))
            .With(Many(columns * rows, i => Circle(box.Left + 33 + i % columns * 70 + i / columns % 2 * 35, box.Top + 38 + i / columns * 64, 3)), biscuit.Darker(0.5f))
            .With(Grounds.Specks(d, box, 80, 2.5f), biscuit.Darker(0.2f).Alpha(0.5f))
            .With(deck - deck.Moved(0, 16), biscuit.Lighter(0.4f));
        // Circles of radius 16 set 28 apart overlap into a scalloped edge. The box trims them to
        // the strip given by edge, which cuts into their tops once it is under 22.
        p.Fill(Many(40, i => Circle(box.Left + i * 28, box.Bottom - 6, 16)) & Box(box.Left, box.Bottom - edge, box.Width, edge + 30), biscuit.Darker(0.2f)).Shade(0.3f);
        return quay;
    }

    /// <summary>A wall papered in candy stripes above a panelled dado, for a sweet shop: the first land of a room.</summary>
    public static Region CandyStripeWall(this Scene scene, Colour first, Colour second, float dado)
    {
        var wall = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = wall.Pen;
        p.Fill(wall.Land.Outline, Down(first.Lighter(0.15f), first.Darker(0.1f))).With(Many(16, i => Box(i * 68, 0, 30, dado)), second.Alpha(0.75f))
            .With(Many(16, i => Box(i * 68 + 34, 0, 4, dado)), White.Alpha(0.5f));
        p.Fill(Box(0, dado, Scene.Width, Scene.Height - dado), Down(second.Darker(0.1f), second.Darker(0.3f)))
            .With(Many(6, i => Box(24 + i * 172, dado + 40, 150, 200, 10)), second.Darker(0.4f).Alpha(0.3f));
        // The rail spans dado - 18 to dado + 8 and is painted after both wall and panelling to
        // cover their join.
        p.Fill(Box(-10, dado - 18, Scene.Width + 20, 26, 6), Confection.Vanilla).Shade(0.3f);
        // Cutting the circles at dado + 8 leaves only the parts below the rail, as a hanging
        // scalloped trim.
        p.Fill(Many(26, i => Circle(i * 42, dado + 10, 12)) & Box(0, dado + 8, Scene.Width, 20), Confection.Vanilla.Darker(0.05f));
        p.Glow(200, 300, 760, scene.Palette.Sun, 0.28f);
        return wall;
    }

    /// <summary>A fence of candy canes along a land's crest.</summary>
    public static void CandyCaneFence(this Region land, float left, float right, float height, float inset, Colour stripe)
    {
        var (p, d) = (land.Pen, land.Pen.Dice);
        var canes = new List<Shape>();
        // The step is a share of the height, so height must be above zero or the loop would not
        // end. A height of 100 puts a cane every 42 units.
        for (var x = left; x < right; x += height * 0.42f)
        {
            var foot = land.Top(Math.Clamp(x, 1, Scene.Width - 1)) + inset;
            // The cane is drawn 100 units tall with its foot at the origin, so scaling by height /
            // 100 keeps the foot in place, and the move then stands it on the crest.
            canes.Add(Svg("M0 0V-80Q0-100 14-100Q28-100 28-86").Moved(0, 0).Scaled(height / 100).Moved(x, foot));
        }

        // The rail samples the crest every 40 units and runs 0.55 of the height above the canes'
        // feet. From 0 to 430 it takes 11 points and ends at 400.
        var rails = Curve([.. Enumerable.Range(0, (int)((right - left) / 40) + 1).SelectMany(i =>
        {
            var x = left + i * 40;
            return new[] { x, land.Top(Math.Clamp(x, 1, Scene.Width - 1)) + inset - height * 0.55f };
        })]);
        // The rail is painted before the stored canes, so they stand in front of it.
        p.Stroke(rails, Confection.Vanilla, height * 0.09f).Shade(0.4f);
        foreach (var cane in canes)
        {
            // Thickening turns the bare line of the cane into an area that can be filled and
            // striped.
            var shape = cane.Thick(height * 0.13f);
            p.Fill(shape, White).Striped(shape.Bounds, stripe, height * 0.07f, d.Pick(35, 40)).Round(0.25f);
        }
    }
}
