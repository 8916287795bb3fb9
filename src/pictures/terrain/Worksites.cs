/*
 * Paints building-site and shore scenery from drawn shapes and dice. Some methods extend Scene,
 * add a land of their own and return a Region, or several, for motifs to stand on; the rest paint
 * onto a land or pen they are given and return nothing. Y grows downwards, so a higher thing has
 * the smaller y and "top" values must be less than "bottom" or "foot" ones. Within a method the
 * order of fills matters, because later paint covers earlier paint.
 */
namespace Tavorin.Pictures;

/// <summary>Ground that builders have dug, rolled and driven over.</summary>
internal static class Worksites
{

    /// <summary>The colour of bare, dug earth.</summary>
    public static readonly Colour Earth = 0xC98E5A;

    /// <summary>Bare earth scored by tyre tracks, with puddles that hold the sky.</summary>
    public static Region SiteGround(this Scene scene, Shape outline, Colour earth, float haze = 0)
    {
        // The ruts and puddles go on through the new land's own pen, and the land itself is handed
        // back, so callers place motifs on the ground. The outline's bounds need to be more than
        // 110 tall and 120 wide, or the ranges drawn from below turn inside out.
        var ground = scene.Ground(outline, earth, haze);
        var (d, box, palette) = (ground.Pen.Dice, ground.Bounds, scene.Palette);
        var surface = ground.Pen.Fill(outline, White.Alpha(0));
        for (var i = 0; i < 3; i++)
        {
            var (y, bend, gauge) = (d.Between(box.Top + 60, box.Bottom - 40), d.Between(-90, 90), d.Between(34, 60) * (1 - haze * 0.6f));
            var rut = Curve(-60, y, 300, y + bend, 700, y - bend * 0.6f, 1100, y + d.Between(-60, 60));
            surface.With(Many(2, k => rut.Moved(0, k * gauge).Thick(gauge * 0.4f)), earth.Darker(0.3f).Alpha(0.3f))
                .With(Many(2, k => rut.Moved(0, k * gauge + 3).Thick(gauge * 0.08f)), earth.Lighter(0.35f).Alpha(0.4f));
        }

        for (var i = 0; i < 4; i++)
        {
            var (x, y) = (d.Between(box.Left + 60, box.Right - 60), d.Between(box.Top + 80, box.Bottom - 30));
            // Puddles grow towards the viewer, by 0.6 at the top of the bounds up to 1.6 at the
            // bottom. In bounds from 800 to 1400, a puddle at 1100 gets 0.6 + 0.5 = 1.1, so a
            // drawn width of 60 becomes 66.
            var (wide, deep) = (d.Between(40, 90) * (0.6f + (y - box.Top) / box.Height), d.Between(8, 14) * (0.6f + (y - box.Top) / box.Height));
            surface.With(Oval(x, y, wide + 6, deep + 4), earth.Darker(0.35f).Alpha(0.5f))
                .With(Oval(x, y, wide, deep), Down(palette.Sky.Mix(palette.Glow, 0.3f).Exact, palette.Zenith.Exact.Mix(palette.Sky, 0.5f)))
                .With(Oval(x - wide * 0.3f, y - deep * 0.2f, wide * 0.4f, deep * 0.25f), White.Alpha(0.45f));
        }

        return ground;
    }

    /// <summary>
    /// The far wall of an open pit: benches that step down towards the viewer, each a lit ledge above a face of layered rock,
    /// curving as a bowl does. Returns the ledges, from the highest.
    /// </summary>
    public static Region[] Benches(this Scene scene, float top, float bottom, int count, float sag)
    {
        var d = scene.Dice;
        var rock = scene.Palette.Rock.Mix(d.Pick<Colour>(0xE8A868, 0xE29560, 0xEDBB74), 0.82f);
        // A count of zero returns an empty array, and a negative one throws where the array is
        // made. The step should exceed about 31, since the strip returned for a bench runs from
        // 0.55 of the step plus 10 down to the step minus 4.
        var step = (bottom - top) / count;
        var ledges = new Region[count];
        for (var i = 0; i < count; i++)
        {
            // Lower benches are nearer, so they curve less and carry less haze. With four benches
            // the sag is scaled by 1, 0.875, 0.75 and 0.625, and the haze passed to Land is 0.225,
            // 0.15, 0.075 and 0.
            var (lip, face, curve) = (top + i * step, step * 0.55f, sag * (1 - i * 0.5f / count));
            var outline = Edge(0);
            var bench = scene.Land(outline, 0.3f * (count - 1 - i) / count);
            var (p, tone) = (bench.Pen, rock.Lighter(0.12f - i * 0.05f));
            var cliff = p.Fill(outline, Down(tone.Darker(0.1f), tone.Darker(0.3f)));
            for (var band = 0; band < 4; band++)
            {
                // Subtracting the area below a lower edge from the area below a higher one leaves
                // a strip of rock. With a face of 50 the strips lie at 10 to 15, 20 to 25, 30 to
                // 35 and 40 to 45 under the lip; the two edges wobble separately.
                cliff.With(Edge(face * (0.2f + band * 0.2f), 4) - Edge(face * (0.3f + band * 0.2f), 4), band % 2 == 0 ? tone.Lighter(0.2f).Alpha(0.5f) : tone.Darker(0.2f).Alpha(0.35f));
            }

            // The ramp runs left to right on even benches and right to left on odd ones, so the
            // haul road zigzags down the pit. Its top starts 40 above the lip and is cut off by
            // the intersection with the outline.
            var (from, to) = i % 2 == 0 ? (d.Between(80, 260), d.Between(560, 760)) : (d.Between(760, 940), d.Between(260, 460));
            cliff.With(Poly(from - 50, lip - 40, from + 50, lip - 40, to + 60, lip + face + 2, to - 60, lip + face + 2) & outline, Down(tone.Lighter(0.22f), tone.Lighter(0.1f)))
                .With(Many(2, k => Line(from + (k * 2 - 1) * 50, lip + 2, to + (k * 2 - 1) * 60, lip + face).Thick(3)), tone.Darker(0.3f).Alpha(0.4f))
                .With(Many(18, _ => Poly(0, 0, 8, 0, 4, face * d.Between(0.4f, 0.9f)).Moved(d.Between(0, Scene.Width), lip + d.Between(6, 30))), tone.Darker(0.45f).Alpha(0.35f));
            // The ledge goes on after the bands, ramp and gullies, so it covers whatever they left
            // below the face.
            var ledge = Edge(face, 0, 0.9f);
            cliff.With(ledge, Down(tone.Lighter(0.3f), tone.Lighter(0.12f)))
                .With(Grounds.Specks(d, SKRect.Create(0, lip + face, Scene.Width, step), 90, 3), tone.Darker(0.3f).Alpha(0.4f))
                .With(ledge - ledge.Moved(0, 8), tone.Lighter(0.5f));
            ledges[i] = bench.Rows(lip + face + 10, lip + step - 4);

            // Nine points from x -40 to 1064 carry the line past both sides of the picture. The
            // bow factor flattens the curve, and jitter is drawn anew per point, so two calls with
            // jitter give different lines.
            Shape Edge(float drop, float jitter = 0, float bow = 1) =>
                Below([.. Enumerable.Range(0, 9).SelectMany(k => new[] { -40 + k * 138f, lip + drop + Bow(k) * bow + d.Near(0, jitter) })]);

            // The offset is zero at k = 4, where x is 512, and about 0.97 of the curve at both
            // ends. With a curve of 100 the ends therefore lie some 97 lower than the middle.
            float Bow(int k) => curve * MathF.Pow((k * 138f - 40 - 512) / 560, 2);
        }

        return ledges;
    }

    /// <summary>Paints a pool of still water over a land, which takes the colours of the sky.</summary>
    public static void Pool(this Region land, Shape outline)
    {
        // Highlights are placed by shares of the pool's bounds but are a fixed 60 long, so on a
        // pool under 200 wide the first one starts left of the bounds.
        var (p, palette, box) = (land.Pen, land.Scene.Palette, outline.Bounds);
        p.Fill(outline.Moved(0, 6), Worksites.Earth.Darker(0.45f).Alpha(0.6f));
        p.Fill(outline, Down(palette.Shallows.Mix(palette.Sky, 0.3f).Exact, palette.Shallows.Mix(palette.Deeps, 0.5f).Exact))
            .With(Many(6, i => Leaf(box.Left + box.Width * (0.15f + i * 0.13f) - 30, box.Top + box.Height * (0.3f + i % 3 * 0.2f), box.Left + box.Width * (0.15f + i * 0.13f) + 30, box.Top + box.Height * (0.3f + i % 3 * 0.2f), 3)), White.Alpha(0.45f))
            .With(outline - outline.Moved(0, 7), palette.Shallows.Lighter(0.5f).Exact.Alpha(0.6f));
    }

    /// <summary>Paints a run of mesh fence panels on feet along a height, as builders put round a site.</summary>
    public static void MeshFence(this Pen p, float foot, float height, float left = -20, float right = Scene.Width + 20)
    {
        // The height must be above zero, because the loop advances by this width. A height of 120
        // gives panels 180 wide; from -20 to 500 they start at -20, 160 and 340, and the last one
        // overruns to 520.
        var width = height * 1.5f;
        for (var x = left; x < right; x += width)
        {
            var panel = Box(x + 3, foot - height, width - 6, height - 6, 3);
            p.Stroke(panel, Steel.Darker(0.1f), 4);
            p.Stroke(Many((int)(width / 9), i => Line(x + 4 + i * 9, foot - height, x + 4 + i * 9, foot - 6)), Steel.Alpha(0.75f), 1.4f);
            p.Stroke(Many((int)(height / 12), i => Line(x + 3, foot - height + 6 + i * 12, x + width - 3, foot - height + 6 + i * 12)), Steel.Alpha(0.75f), 1.4f);
            p.Fill(Box(x - 10, foot - 8, 20, 10, 3), Ink.Lighter(0.2f)).Shine(0.2f);
        }
    }

    /// <summary>
    /// Paints the formwork of a floor slab that runs away from the viewer, between <paramref name="far"/> and
    /// <paramref name="near"/>: wet concrete beyond <paramref name="poured"/>, and a mat of steel bars on plastic sheet nearer.
    /// </summary>
    public static void Slab(this Region land, float far, float near, float poured, float farHalf, float nearHalf, float middle = Scene.Width / 2)
    {
        var (p, concrete, sheet) = (land.Pen, (Colour)0xB9B4AE, (Colour)0x7089A8);
        var rim = Poly(middle - farHalf, far, middle + farHalf, far, middle + nearHalf, near, middle - nearHalf, near);
        var inside = Poly(middle - farHalf + 14, far + 8, middle + farHalf - 14, far + 8, middle + nearHalf - 22, near - 14, middle - nearHalf + 22, near - 14);
        p.Fill(rim.Moved(0, 12), Worksites.Earth.Darker(0.4f).Alpha(0.6f));
        p.Fill(Many(12, i => Box(X(i / 11f, near) - 4, near - 4, 8, 26, 2)), Wood.Darker(0.2f));
        p.Fill(rim, Wood).With(rim - rim.Moved(0, 6), Straw).Cast(inside.Moved(0, 6), 0.3f);
        // The wavy front of the pour. The concrete below is a box reaching 30 past the poured line
        // with everything under this edge cut away, which leaves room for the wobble, and it is
        // painted after the bars so that it buries them.
        var edge = Below([.. Enumerable.Range(0, 12).SelectMany(i => new[] { i * 100f - 60, poured + p.Dice.Near(0, 14) })]);
        var bars = Many(24, i => i < 12
            ? Line(X(i / 11f, far), far, X(i / 11f, near), near)
            : Line(0, Y((i - 12) / 11f), Scene.Width, Y((i - 12) / 11f)));
        p.Fill(inside, Down(sheet.Lighter(0.1f), sheet.Darker(0.1f)))
            .With(Many(8, i => Line(X(i / 7f, far) - 10, far, X(i / 7f, near) + 20, near).Thick(6)), White.Alpha(0.2f))
            .Lines(bars, Brick.Darker(0.35f).Mix(Slate, 0.4f), 3.4f)
            .With(Box(0, far, Scene.Width, poured - far + 30) - edge, Down(concrete.Lighter(0.25f), concrete))
            .With(Many(7, i => Leaf(middle - farHalf + i * farHalf / 3.4f, far + 24 + i % 3 * 26, middle - farHalf + i * farHalf / 3.4f + 110, far + 28 + i % 3 * 26, 4)), White.Alpha(0.4f))
            .Lines(Many(5, i => Svg("M0 0q12-8 24 0q12 8 24 0").Moved(middle - farHalf * 0.8f + i * farHalf * 0.36f, poured - 30 - i % 2 * 26)), concrete.Darker(0.2f).Alpha(0.5f), 2.4f);
        var walk = p.Dice.Between(0.25f, 0.4f);
        p.Fill(Many(2, i => Poly(X(walk + i * 0.35f, poured) - 20, poured + 10, X(walk + i * 0.35f, poured) + 20, poured + 10, X(walk + i * 0.35f + 0.05f, near) + 34, near - 16, X(walk + i * 0.35f + 0.05f, near) - 34, near - 16)), Wood.Lighter(0.15f))
            .Lines(Many(2, i => Line(X(walk + i * 0.35f, poured), poured + 10, X(walk + i * 0.35f + 0.05f, near), near - 16)), Wood.Darker(0.2f), 2).Shine(0.2f);

        // Turns a share across the slab into x at a given depth, keeping 6% clear of the rim. With
        // half widths 100 and 300 and the middle at 512, halfway down gives 200 * 0.94 = 188, so
        // shares 0 and 1 land on 324 and 700. Far and near must differ.
        float X(float share, float y) => middle + (share * 2 - 1) * float.Lerp(farHalf, nearHalf, (y - far) / (near - far)) * 0.94f;
        // The squared part widens the gaps between cross bars towards the viewer: share 0.5 falls
        // at 0.075 + 0.35 = 0.425 of the depth, not half.
        float Y(float share) => far + (near - far) * share * share * 0.3f + (near - far) * share * 0.7f;
    }

    /// <summary>
    /// Scaffolding in front of all so far, from <paramref name="left"/> to <paramref name="right"/>, standing on
    /// <paramref name="foot"/>, with a boarded lift at each height. Returns the lifts, from the highest, to stand builders on.
    /// </summary>
    public static Region[] Scaffold(this Scene scene, float left, float right, float foot, params float[] lifts)
    {
        var d = scene.Dice;
        // Min throws on an empty list, so at least one lift is needed.
        var top = lifts.Min() - 70;
        var boards = Many(lifts.Length, i => Box(left - 10, lifts[i], right - left + 20, 14, 2));
        var frame = scene.Land(boards);
        var p = frame.Pen;
        // Bays come out near 115 wide and there is at least one: a span of 500 rounds 4.35 to 4
        // bays of 125.
        var bays = Math.Max(1, (int)MathF.Round((right - left) / 115));
        var width = (right - left) / bays;
        var tube = Steel.Lighter(0.1f);
        p.Stroke(Many(bays + 1, i => Line(left + i * width, foot, left + i * width, top)), tube, 7).Lines(Many(bays + 1, i => Line(left + i * width - 2, foot, left + i * width - 2, top)), Steel.Lighter(0.5f), 2);
        p.Stroke(Many(lifts.Length * 2, i => Line(left - 14, lifts[i / 2] - i % 2 * 52, right + 14, lifts[i / 2] - i % 2 * 52)), tube.Darker(0.1f), 5);
        p.Stroke(Many(bays, i => i % 2 == 0 ? Line(left + i * width, foot - 6, left + (i + 1) * width, lifts.Max() + 10) : Line(left + i * width, lifts.Max() + 10, left + (i + 1) * width, foot - 6)), tube.Darker(0.2f), 4);
        p.Fill(Many(bays + 1, i => Box(left + i * width - 14, foot - 6, 28, 8, 2)), Slate);
        var rung = d.Count(0, bays - 1);
        for (var i = 0; i < lifts.Length; i++)
        {
            // A ladder stands on the next lift down, or on the foot for the last entry. The lowest
            // lift must therefore come last and appear once, or First finds no greater y and
            // throws. Lifts of 500, 650 and 800 on a foot of 950 give 650, 800 and 950.
            var below = i == lifts.Length - 1 ? foot : lifts.OrderBy(y => y).First(y => y > lifts[i]);
            var x = left + (rung + i) % bays * width + width * 0.3f;
            p.Stroke(Many(2, k => Line(x + k * 34, below, x + 6 + k * 34, lifts[i] - 40)), Wood, 5);
            p.Stroke(Many((int)((below - lifts[i] + 40) / 26), k => Line(x + 1, below - 14 - k * 26, x + 37, below - 14 - k * 26)), Wood.Darker(0.15f), 3.4f);
            p.Fill(Box(left - 10, lifts[i], right - left + 20, 14, 2), Wood).Lines(Many(8, k => Line(left + k * (right - left) / 7.3f, lifts[i], left + k * (right - left) / 7.3f, lifts[i] + 14)), Bark.Alpha(0.5f), 2).Shine(0.3f);
            p.Fill(Box(left - 10, lifts[i] - 12, right - left + 20, 12, 2), Lemon.Mix(Crew.Safety, 0.3f)).Cast(Box(left - 10, lifts[i] - 3, right - left + 20, 3));
        }

        // Sorting here makes the result run from the highest lift whatever order the upper ones
        // were passed in.
        return [.. lifts.OrderBy(y => y).Select(y => frame.Rows(y - 4, y + 2))];
    }

    /// <summary>A rock standing out of the sea about <paramref name="x"/>, with surf at its foot. Things stand on its top.</summary>
    public static Region Skerry(this Scene scene, float x, float top, float waterline, float reach)
    {
        var (d, rock) = (scene.Dice, scene.Palette.Rock.Mix(Slate, 0.2f));
        var outline = Blob(x - reach, waterline + 20, x - reach * 0.8f, top + 40, x - reach * 0.3f, top, x + reach * 0.35f, top + 6, x + reach * 0.85f, top + 50, x + reach, waterline + 20);
        var land = scene.Land(outline);
        var p = land.Pen;
        p.Fill(Oval(x, waterline + 18, reach * 1.15f, 26), 0xEAF8F6);
        var face = p.Fill(outline, Down(rock.Lighter(0.2f), rock.Darker(0.3f)));
        for (var i = 0; i < 9; i++)
        {
            // The nine facets run from the left edge to 0.92 of the reach right of the centre. The
            // knee's range needs the waterline more than 50 below the top.
            var (left, knee) = (x - reach + i * reach * 0.24f, d.Between(top + 30, waterline - 20));
            face.Cast(Poly(left, top + 30, left + 34, top + 20, left + 20, waterline + 30, left - 20, waterline + 30), d.Between(0.15f, 0.3f))
                .With(Poly(left, knee, left + 40, knee - 10, left + 50, knee + 6), rock.Lighter(0.4f).Alpha(0.5f));
        }

        face.With(Box(x - reach * 1.2f, waterline - 30, reach * 2.4f, 60), Down(rock.Alpha(0), Forest.Darker(0.2f).Alpha(0.6f)))
            .With(outline - outline.Moved(0, 10), rock.Lighter(0.45f));
        p.Fill(Many(14, i => Oval(x - reach + i * reach / 6.5f, waterline + 18 + i % 3 * 4, d.Between(20, 40), d.Between(6, 10))), White.Alpha(0.85f));
        return land.Rows(top, top + 60);
    }

    /// <summary>Painted boards right across the scene that hide a site from the street, between two heights, with a mural of the building to come.</summary>
    public static Region Hoarding(this Scene scene, float top, float foot)
    {
        var (d, height) = (scene.Dice, foot - top);
        var outline = Box(0, top, Scene.Width, height);
        var boards = scene.Land(outline);
        var (p, paint) = (boards.Pen, d.Pick<Colour>(0x2F8C8A, 0x3B6FB0, 0x3E8F5C, 0x8E4A7E));
        var mural = p.Fill(outline, Down(paint.Lighter(0.45f), paint.Lighter(0.2f)));
        mural.With(Below(0, foot - height * 0.3f, 300, foot - height * 0.42f, 700, foot - height * 0.28f, 1024, foot - height * 0.4f), Green.Lighter(0.15f))
            .With(Many(5, i => Circle(90 + i * 210, foot - height * 0.42f, height * 0.12f)), Green.Darker(0.1f));
        var (x, wide) = (d.Between(380, 520), height * 0.9f);
        mural.With(Box(x, top + height * 0.12f, wide, height * 0.8f, 6), Cream)
            .With(Many(12, i => Box(x + wide * (0.1f + i % 4 * 0.21f), top + height * (0.2f + i / 4 * 0.22f), wide * 0.13f, height * 0.12f, 2)), paint.Lighter(0.2f))
            .With(Circle(x + wide + 90, top + height * 0.3f, height * 0.12f), Gold.Lighter(0.3f));
        // Board joints and rails go over the mural, so that it reads as painted across the boards.
        mural.Lines(Many(9, i => Line(i * 128f, top, i * 128f, foot)), paint.Darker(0.3f).Alpha(0.6f), 3)
            .With(Box(0, top, Scene.Width, 10), paint.Darker(0.2f)).With(Box(0, foot - 12, Scene.Width, 12), paint.Darker(0.35f));
        return boards;
    }

    /// <summary>Paints a road through a course of x, y and half width: new tarmac below <paramref name="laid"/>, rolled stone above it.</summary>
    public static void NewRoad(this Region land, Shape course, float laid)
    {
        var (p, box) = (land.Pen, course.Bounds);
        var stone = (Colour)0xB3A89B;
        var tar = (Colour)0x3D4155;
        p.Fill(course.Moved(0, 10) & land.Land.Outline, Worksites.Earth.Darker(0.35f));
        // The tarmac box spans the whole scene width, so the road's shape comes from the fill it
        // is added to. The last strip, from 6 above the laid line to 4 below it, covers the joint
        // between stone and tar.
        p.Fill(course & land.Land.Outline, Down(stone.Lighter(0.2f), stone))
            .With(Grounds.Specks(p.Dice, box, 400, 3), Slate.Alpha(0.3f))
            .With(Box(0, laid, Scene.Width, Scene.Height - laid), Down(tar.Lighter(0.1f), tar))
            .With(Grounds.Specks(p.Dice, SKRect.Create(0, laid, Scene.Width, Scene.Height - laid), 160, 2), Steel.Alpha(0.3f))
            .With(Box(0, laid - 6, Scene.Width, 10), tar.Darker(0.2f));
    }
}
