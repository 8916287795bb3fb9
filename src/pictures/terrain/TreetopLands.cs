namespace Tavorin.Pictures;

/// <summary>The lands of a village high in giant old trees: far crowns, great trunks, boughs and plank decks.</summary>
internal static class TreetopLands
{
    public static readonly Colour Bark = 0x8C5B42, Plank = 0xC98F55, Snowcap = 0xF4F8FF;

    /// <summary>A wall of far crowns from <paramref name="top"/> down, with the misty trunks of other giants below them.</summary>
    public static Region CanopyCrowns(this Scene scene, float top, float haze, Colour? tint = null)
    {
        var d = scene.Dice;
        var leaf = tint ?? scene.Palette.Foliage[1];
        var trunks = Many(5, i => Box(60 + i * 230 + d.Near(0, 40), top + 60, d.Between(50, 80), Scene.Height - top)).Rounded(6);
        var crowns = Many(15, i => Circle(i * 74 - 20 + d.Near(0, 16), top + d.Near(0, 26), d.Between(56, 96)));
        var outline = crowns | trunks | Box(-20, top, Scene.Width + 40, 50);
        var land = scene.Land(outline, haze);
        var p = land.Pen;
        p.Fill(trunks, Down(Bark.Mix(leaf, 0.3f), Bark.Mix(leaf, 0.5f).Darker(0.2f))).Lines(Many(5, i => Line(74 + i * 230, top + 100, 74 + i * 230, Scene.Height)), Bark.Darker(0.3f).Alpha(0.3f), 5);
        p.Fill(crowns | Box(-20, top, Scene.Width + 40, 50), Down(leaf.Lighter(0.15f), leaf.Darker(0.12f)))
            .With(Many(30, _ => Circle(d.Between(0, Scene.Width), top + d.Between(-70, 20), d.Between(16, 34))), leaf.Lighter(0.3f).Alpha(0.5f))
            .With(Many(15, i => Circle(i * 74 + 16, top + 46, 40)), leaf.Darker(0.3f).Alpha(0.35f));
        return land.Rows(top - 40, top + 40);
    }

    /// <summary>A giant trunk rising out of the top of the picture at <paramref name="x"/> and flaring into roots or going on down past the bottom.</summary>
    public static Region CanopyTrunk(this Scene scene, float x, float width, float lean = 0, float haze = 0, bool snow = false)
    {
        var d = scene.Dice;
        var (half, foot) = (width / 2, Scene.Height + 20);
        var outline = Poly(x - half + lean, -20, x + half + lean, -20, x + half * 1.12f, foot * 0.8f, x + half * 1.5f, foot, x - half * 1.5f, foot, x - half * 1.12f, foot * 0.8f).Rounded(30);
        var trunk = scene.Land(outline, haze);
        var p = trunk.Pen;
        var bark = Bark.Mix(d.Pick(Bark, Wood, Slate), 0.25f);
        var grooves = Many(9, i =>
        {
            var t = (i + 0.5f) / 9 - 0.5f;
            return Curve(x + lean + t * width * 0.9f, -20, x + t * width * d.Between(0.85f, 1.05f) + lean * 0.5f, 500, x + t * width * 1.05f, 900, x + t * width * 1.3f, foot);
        });
        p.Fill(outline, Across(bark.Lighter(0.2f), bark, bark.Darker(0.25f))).Lines(grooves, bark.Darker(0.35f), 5)
            .With(Many(4, _ => Oval(x + d.Near(0, half * 0.5f), d.Between(150, 1150), d.Between(12, 20), d.Between(24, 40))), bark.Darker(0.45f))
            .With(Many(7, _ => Oval(x - half * 0.7f, d.Between(100, 1200), half * 0.4f, d.Between(30, 80))), Moss().Alpha(0.55f))
            .Round(0.3f);
        if (snow)
        {
            p.Fill(Many(6, _ => Oval(x - half * 0.85f, d.Between(100, 1100), half * 0.12f, d.Between(50, 110))) & outline, Snowcap.Alpha(0.55f));
        }

        return trunk;
    }

    /// <summary>A great bough along <paramref name="spine"/>, thick at its start, with a tuft of leaves at its tip; things stand on its upper side.</summary>
    public static Region CanopyBough(this Scene scene, Shape spine, float thick, bool snow = false, float haze = 0, bool leaves = true, bool autumn = false)
    {
        var d = scene.Dice;
        var limb = spine.Limb(thick, thick * 0.75f, thick * 0.45f);
        var land = scene.Land(limb, haze);
        var p = land.Pen;
        var stations = spine.Stations(8);
        var (tx, ty, heading) = stations[^1];
        if (leaves)
        {
            foreach (var turn in new[] { -70, 60, -35, 30, 0, -100, 95 })
            {
                using var tip = p.At(tx, ty, heading + 90 + turn);
                var green = (autumn ? d.Pick(Orange, Red, Gold, Coral) : p.Foliage()).Darker(d.Between(0, 0.2f));
                p.Fill(Leaf(0, 0, 0, -d.Between(70, 110), 34), green).Lines(Line(0, 0, 0, -80), green.Darker(0.3f), 3);
            }
        }

        var bark = Bark.Mix(d.Pick(Bark, Wood), 0.3f);
        p.Fill(limb, Down(bark.Lighter(0.25f), bark, bark.Darker(0.3f)))
            .Lines(spine.Studded(14, i => Svg("M-26 0q26-3 52 0").Moved(0, (i % 3 - 1) * thick * 0.18f)), bark.Darker(0.35f), 3)
            .With(spine.Moved(0, -thick * 0.36f).Limb(thick * 0.3f, thick * 0.25f, thick * 0.12f), (snow ? Snowcap : Moss()).Alpha(snow ? 1 : 0.6f))
            .Shade(0.3f);
        if (snow)
        {
            p.Fill(spine.Moved(0, -thick * 0.44f).Limb(thick * 0.28f, thick * 0.22f, thick * 0.1f), Snowcap).Shine(0.3f);
        }

        return land;
    }

    /// <summary>A plank deck, its boards seen from a little above, <paramref name="width"/> wide at <paramref name="top"/>, on struts braced back to a trunk.</summary>
    public static Region CanopyDeck(this Scene scene, float x, float top, float width, float depth, bool rail = true, bool snow = false, float haze = 0)
    {
        var d = scene.Dice;
        var (left, right) = (x - width / 2, x + width / 2);
        var boards = Box(left, top, width, depth, 8);
        var edge = Box(left - 6, top + depth - 4, width + 12, 30, 6);
        var struts = Many(3, i => Line(left + 60 + i * (width - 120) / 2, top + depth + 20, x + (i - 1) * 40, top + depth + 200).Thick(18));
        var land = scene.Land(boards | edge, haze);
        var p = land.Pen;
        var wood = Plank.Mix(d.Pick(Plank, Wood, Straw), 0.3f);
        p.Fill(struts, wood.Darker(0.35f)).Round();
        p.Fill(boards, Down(wood.Lighter(0.15f), wood.Darker(0.1f))).Lines(Many((int)(width / 64), i => Line(left + 32 + i * 64, top, left + 32 + i * 64 + (i - width / 128) * 6, top + depth)), wood.Darker(0.3f), 3)
            .With(Box(left, top, width, 12), (snow ? Snowcap : wood.Lighter(0.3f)).Alpha(snow ? 1 : 0.5f));
        p.Fill(edge, wood.Darker(0.25f)).Lines(Many((int)(width / 90) + 1, i => Line(left + 20 + i * 90, top + depth + 4, left + 20 + i * 90, top + depth + 20)), wood.Darker(0.5f), 5).Shade(0.3f);
        if (snow)
        {
            p.Fill(Many((int)(width / 60), i => Circle(left + 20 + i * 60, top + 2, d.Between(12, 20))) | Box(left, top - 6, width, 16, 8), Snowcap).Shine(0.3f);
        }

        if (rail)
        {
            var posts = Many((int)(width / 120) + 1, i => Box(left + 6 + i * (width - 20) / (int)(width / 120), top - 60, 10, 64, 3));
            var rope = Many(2, i => Curve(left + 10, top - 56 + i * 24, x, top - 44 + i * 24, right - 10, top - 56 + i * 24));
            p.Stroke(rope, Woodfolk.Rope, 5);
            p.Fill(posts, wood.Darker(0.3f)).Round();
        }

        return land.Rows(top + 14, top + depth - 4);
    }

    /// <summary>Ground at the foot of the giants: mossy earth with roots, from <paramref name="top"/> down.</summary>
    public static Region CanopyFloor(this Scene scene, float top, bool snow = false)
    {
        var outline = scene.Slope(top, top - 20, 20);
        var ground = scene.Ground(outline, snow ? (Colour)0xE8EEF8 : scene.Palette.Grass.Mix(Moss(), 0.4f));
        return ground;
    }

    /// <summary>The dim hollow of a trunk, an arch from <paramref name="top"/> down to its sill at <paramref name="sill"/>, with a lip of bark round it.</summary>
    public static Region CanopyHollow(this Scene scene, float x, float top, float width, float sill)
    {
        var opening = Arch(x - width / 2, top, width, sill - top);
        var hollow = scene.Land(opening);
        var p = hollow.Pen;
        var inner = Bark.Darker(0.45f);
        p.Stroke(opening, Bark.Lighter(0.15f), 36);
        p.Fill(opening, Down(inner, Bark.Darker(0.2f))).Lines(Many(6, i => Curve(x - width / 2 + 30 + i * (width - 60) / 5, top + 40, x - width / 2 + 40 + i * (width - 60) / 5, sill)), inner.Darker(0.2f), 4)
            .With(Box(x - width / 2, sill - 80, width, 80), Woodfolk.Plank.Darker(0.3f)).Shade(0.3f);
        p.Fill(Arch(x - width / 2 - 24, top - 24, width + 48, sill - top + 24).Thick(20) & Box(x - width / 2 - 40, top - 40, width + 80, width * 0.45f), Woodfolk.Moss.Alpha(0.8f));
        return hollow.Rows(sill - 60, sill);
    }

    /// <summary>A stream across the forest floor between <paramref name="top"/> and <paramref name="bottom"/>, winding a little.</summary>
    public static Region CanopyStream(this Scene scene, float top, float bottom)
    {
        var d = scene.Dice;
        var outline = Blob(-60, top + 10, 300, top - 10 + d.Near(0, 10), 700, top + 14, 1090, top - 6, 1090, bottom, 700, bottom + 12, 300, bottom - 10, -60, bottom + 6);
        return scene.Water(outline);
    }

    /// <summary>An evening sky painted deep blue above and rose and gold low down, with stars and a new moon, whatever the light.</summary>
    public static Region CanopyEveningSky(this Scene scene, float horizon)
    {
        var d = scene.Dice;
        var sky = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = sky.Pen;
        p.Fill(sky.Land.Outline, Down(((Colour)0x23295E).Exact, ((Colour)0x4B3C88).Exact, ((Colour)0xC2608A).Exact, ((Colour)0xFFB36B).Exact));
        p.Stars(horizon * 0.7f);
        p.Fill(Circle(d.Between(700, 880), 150, 46) - Circle(d.Between(700, 880) + 26, 134, 42), ((Colour)0xFFF1C4).Exact);
        return sky.Rows(60, horizon - 160);
    }

    /// <summary>A grey rain sky: low dark cloud banks and rain falling in slanting streaks down to <paramref name="horizon"/>.</summary>
    public static Region CanopyRainSky(this Scene scene, float horizon)
    {
        var d = scene.Dice;
        var sky = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = sky.Pen;
        p.Fill(sky.Land.Outline, Down(((Colour)0x7F8FB0).Exact, ((Colour)0xB4C4D6).Exact, ((Colour)0xD9E2E4).Exact));
        foreach (var y in new[] { 40f, 180f, 330f })
        {
            p.Fill(Many(12, i => Circle(i * 96 - 20 + d.Near(0, 20), y + d.Near(0, 20), d.Between(50, 90))), ((Colour)0x8E9CBA).Exact.Alpha(0.55f));
        }

        p.Stroke(Many(160, _ =>
        {
            var (x, y, length) = (d.Between(-60, Scene.Width), d.Between(0, Scene.Height), d.Between(24, 50));
            return Line(x, y, x + length * 0.3f, y + length);
        }), ((Colour)0xEEF4FF).Exact.Alpha(0.5f), 2.4f);
        return sky.Rows(60, horizon - 160);
    }

    /// <summary>A pale winter sky with snow falling, down to <paramref name="horizon"/>.</summary>
    public static Region CanopySnowSky(this Scene scene, float horizon)
    {
        var d = scene.Dice;
        var sky = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = sky.Pen;
        p.Fill(sky.Land.Outline, Down(((Colour)0x8FB4E0).Exact, ((Colour)0xCFE0F2).Exact, ((Colour)0xFBEFE4).Exact));
        p.Glow(d.Between(200, 400), 300, 380, ((Colour)0xFFF2D0).Exact, 0.6f);
        p.Fill(Many(120, _ => Circle(d.Between(0, Scene.Width), d.Between(0, Scene.Height), d.Between(2.5f, 6))), White.Exact.Alpha(0.85f));
        return sky.Rows(60, horizon - 160);
    }

    /// <summary>The rolling tops of the forest seen from above, a hill of leafy crowns whose crest runs near <paramref name="top"/>.</summary>
    public static Region CanopyTops(this Scene scene, float top, float haze, float lobe = 120)
    {
        var d = scene.Dice;
        var count = (int)(Scene.Width / lobe) + 3;
        var lobes = Enumerable.Range(0, count).Select(i => (X: i * lobe - lobe + d.Near(0, lobe * 0.2f), Y: top + d.Near(0, lobe * 0.3f) + lobe * 0.6f, R: lobe * d.Between(0.6f, 0.85f))).ToArray();
        var outline = Many(lobes.Length, i => Circle(lobes[i].X, lobes[i].Y, lobes[i].R)) | Box(-40, top + lobe * 0.6f, Scene.Width + 80, Scene.Height);
        var land = scene.Land(outline, haze);
        var p = land.Pen;
        var leaf = p.Foliage();
        p.Fill(outline, Down(leaf.Lighter(0.1f), leaf.Darker(0.3f)))
            .With(Many(lobes.Length, i => Circle(lobes[i].X - lobes[i].R * 0.25f, lobes[i].Y - lobes[i].R * 0.3f, lobes[i].R * 0.55f)), leaf.Lighter(0.3f).Alpha(0.45f))
            .With(Many((int)(lobes.Length * 4), _ => Leaf(0, 0, 0, -d.Between(20, 34), 14).Turned(d.Between(-50, 50)).Moved(d.Between(0, Scene.Width), d.Between(top + 20, Scene.Height))), leaf.Darker(0.2f).Alpha(0.4f));
        return land;
    }

    private static Colour Moss() => Woodfolk.Moss;
}
