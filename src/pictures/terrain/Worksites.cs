namespace Tavorin.Pictures;

/// <summary>Ground that builders have dug, rolled and driven over.</summary>
internal static class Worksites
{

    /// <summary>The colour of bare, dug earth.</summary>
    public static readonly Colour Earth = 0xC98E5A;

    /// <summary>Bare earth scored by tyre tracks, with puddles that hold the sky.</summary>
    public static Region SiteGround(this Scene scene, Shape outline, Colour earth, float haze = 0)
    {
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
        var step = (bottom - top) / count;
        var ledges = new Region[count];
        for (var i = 0; i < count; i++)
        {
            var (lip, face, curve) = (top + i * step, step * 0.55f, sag * (1 - i * 0.5f / count));
            var outline = Edge(0);
            var bench = scene.Land(outline, 0.3f * (count - 1 - i) / count);
            var (p, tone) = (bench.Pen, rock.Lighter(0.12f - i * 0.05f));
            var cliff = p.Fill(outline, Down(tone.Darker(0.1f), tone.Darker(0.3f)));
            for (var band = 0; band < 4; band++)
            {
                cliff.With(Edge(face * (0.2f + band * 0.2f), 4) - Edge(face * (0.3f + band * 0.2f), 4), band % 2 == 0 ? tone.Lighter(0.2f).Alpha(0.5f) : tone.Darker(0.2f).Alpha(0.35f));
            }

            var (from, to) = i % 2 == 0 ? (d.Between(80, 260), d.Between(560, 760)) : (d.Between(760, 940), d.Between(260, 460));
            cliff.With(Poly(from - 50, lip - 40, from + 50, lip - 40, to + 60, lip + face + 2, to - 60, lip + face + 2) & outline, Down(tone.Lighter(0.22f), tone.Lighter(0.1f)))
                .With(Many(2, k => Line(from + (k * 2 - 1) * 50, lip + 2, to + (k * 2 - 1) * 60, lip + face).Thick(3)), tone.Darker(0.3f).Alpha(0.4f))
                .With(Many(18, _ => Poly(0, 0, 8, 0, 4, face * d.Between(0.4f, 0.9f)).Moved(d.Between(0, Scene.Width), lip + d.Between(6, 30))), tone.Darker(0.45f).Alpha(0.35f));
            var ledge = Edge(face, 0, 0.9f);
            cliff.With(ledge, Down(tone.Lighter(0.3f), tone.Lighter(0.12f)))
                .With(Grounds.Specks(d, SKRect.Create(0, lip + face, Scene.Width, step), 90, 3), tone.Darker(0.3f).Alpha(0.4f))
                .With(ledge - ledge.Moved(0, 8), tone.Lighter(0.5f));
            ledges[i] = bench.Rows(lip + face + 10, lip + step - 4);

            Shape Edge(float drop, float jitter = 0, float bow = 1) =>
                Below([.. Enumerable.Range(0, 9).SelectMany(k => new[] { -40 + k * 138f, lip + drop + Bow(k) * bow + d.Near(0, jitter) })]);

            float Bow(int k) => curve * MathF.Pow((k * 138f - 40 - 512) / 560, 2);
        }

        return ledges;
    }

    /// <summary>Paints a pool of still water over a land, which takes the colours of the sky.</summary>
    public static void Pool(this Region land, Shape outline)
    {
        var (p, palette, box) = (land.Pen, land.Scene.Palette, outline.Bounds);
        p.Fill(outline.Moved(0, 6), Worksites.Earth.Darker(0.45f).Alpha(0.6f));
        p.Fill(outline, Down(palette.Shallows.Mix(palette.Sky, 0.3f).Exact, palette.Shallows.Mix(palette.Deeps, 0.5f).Exact))
            .With(Many(6, i => Leaf(box.Left + box.Width * (0.15f + i * 0.13f) - 30, box.Top + box.Height * (0.3f + i % 3 * 0.2f), box.Left + box.Width * (0.15f + i * 0.13f) + 30, box.Top + box.Height * (0.3f + i % 3 * 0.2f), 3)), White.Alpha(0.45f))
            .With(outline - outline.Moved(0, 7), palette.Shallows.Lighter(0.5f).Exact.Alpha(0.6f));
    }

    /// <summary>Paints a run of mesh fence panels on feet along a height, as builders put round a site.</summary>
    public static void MeshFence(this Pen p, float foot, float height, float left = -20, float right = Scene.Width + 20)
    {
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

    /// <summary>Paints a road through a course of x, y and half width: new tarmac below <paramref name="laid"/>, rolled stone above it.</summary>
    public static void NewRoad(this Region land, Shape course, float laid)
    {
        var (p, box) = (land.Pen, course.Bounds);
        var stone = (Colour)0xB3A89B;
        var tar = (Colour)0x3D4155;
        p.Fill(course.Moved(0, 10) & land.Land.Outline, Worksites.Earth.Darker(0.35f));
        p.Fill(course & land.Land.Outline, Down(stone.Lighter(0.2f), stone))
            .With(Grounds.Specks(p.Dice, box, 400, 3), Slate.Alpha(0.3f))
            .With(Box(0, laid, Scene.Width, Scene.Height - laid), Down(tar.Lighter(0.1f), tar))
            .With(Grounds.Specks(p.Dice, SKRect.Create(0, laid, Scene.Width, Scene.Height - laid), 160, 2), Steel.Alpha(0.3f))
            .With(Box(0, laid - 6, Scene.Width, 10), tar.Darker(0.2f));
    }
}
