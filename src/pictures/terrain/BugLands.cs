namespace Tavorin.Pictures;

/// <summary>The ground as a beetle sees it: grass like a forest, moss like a lawn, earth full of burrows, a leaf like a field.</summary>
internal static class BugLands
{
    /// <summary>A wall of grass blades as tall as trees, rising from a height; some bow over at the tip.</summary>
    public static Region TowerGrass(this Scene scene, float foot, float height, float haze, int count = 16)
    {
        var bed = scene.Land(Box(0, foot - 20, Scene.Width, Scene.Height - foot + 20), haze);
        var (p, d) = (bed.Pen, bed.Pen.Dice);
        var green = scene.Palette.Grass.Mix(Forest, 0.3f);
        p.Fill(Box(0, foot, Scene.Width, Scene.Height - foot), Down(green.Darker(0.2f), green.Darker(0.35f)));
        foreach (var (tone, share) in new[] { (green.Darker(0.25f), 0.9f), (green, 0.75f), (green.Mix(Lime, 0.35f), 0.55f) })
        {
            for (var i = 0; i < count; i++)
            {
                var x = d.Near((i + 0.5f) * Scene.Width / count, 30);
                var (tall, lean, bow) = (height * d.Between(0.5f, 1) * share + 60, d.Near(0, 60), d.Chance(0.3f) ? d.Pick(-1, 1) * d.Between(80, 180) : 0);
                var spine = bow == 0
                    ? Curve(x, foot + 40, x + lean * 0.3f, foot - tall * 0.5f, x + lean, foot - tall)
                    : Curve(x, foot + 40, x + lean * 0.3f, foot - tall * 0.6f, x + bow * 0.5f, foot - tall, x + bow, foot - tall * 0.8f);
                var wide = d.Between(36, 64) * (1 - haze * 0.3f);
                p.Fill(spine.Limb(wide, wide * 0.9f, wide * 0.7f, wide * 0.4f, 2), Down(tone.Lighter(0.15f), tone, tone.Darker(0.2f)))
                    .Lines(spine.Moved(-wide * 0.12f, 0), tone.Lighter(0.3f).Alpha(0.55f), 3).Shade(0.3f, 0.16f);
            }
        }

        p.Fill(Box(0, foot - 20, Scene.Width, 80), Down(green.Darker(0.3f).Alpha(0), green.Darker(0.3f)));
        return bed;
    }

    /// <summary>Moss like a springy lawn, starred with tiny sprigs and dotted with dew.</summary>
    public static Region Moss(this Scene scene, Shape outline, float haze = 0)
    {
        var moss = scene.Palette.Grass.Mix(Lime, 0.25f);
        var ground = scene.Ground(outline, moss, haze);
        var (d, box) = (ground.Pen.Dice, ground.Bounds);
        var area = box.Width * box.Height;
        var sprig = Star(0, 0, 9, 3, 6);
        ground.Pen.Fill(outline, White.Alpha(0))
            .With(Many((int)(area / 2600), _ => sprig.Scaled(d.Near(1, 0.4f)).Moved(d.Between(box.Left, box.Right), d.Between(box.Top + 20, box.Bottom))), moss.Darker(0.3f).Alpha(0.5f))
            .With(Many((int)(area / 4200), _ => sprig.Scaled(d.Near(0.8f, 0.3f)).Moved(d.Between(box.Left, box.Right), d.Between(box.Top + 20, box.Bottom))), moss.Lighter(0.35f).Alpha(0.6f))
            .With(Many((int)(area / 30000), _ => Circle(d.Between(box.Left, box.Right), d.Between(box.Top + 30, box.Bottom), d.Between(3, 6))), White.Alpha(0.7f));
        return ground;
    }

    /// <summary>Earth in section, with pebbles, roots and worm trails; burrows are cut into it afterwards.</summary>
    public static Region Soil(this Scene scene, Shape outline, Colour earth)
    {
        var ground = scene.Land(outline);
        var (p, d, box) = (ground.Pen, ground.Pen.Dice, outline.Bounds);
        p.Fill(outline, Down(earth, earth.Darker(0.35f)))
            .With(Many(22, _ => Blob(0, 0, d.Between(14, 30), -d.Between(10, 20), d.Between(30, 50), 0, d.Between(14, 30), d.Between(8, 16)).Moved(d.Between(box.Left, box.Right), d.Between(box.Top + 40, box.Bottom))), earth.Lighter(0.25f))
            .With(Grounds.Specks(d, box, 160, 3), earth.Lighter(0.35f).Alpha(0.5f))
            .Lines(Many(5, _ =>
            {
                var x = d.Between(box.Left, box.Right);
                return Curve(x, box.Top, x + d.Near(0, 40), box.Top + 90, x + d.Near(0, 70), box.Top + d.Between(160, 260));
            }), Wood.Mix(Cream, 0.3f).Alpha(0.8f), 6)
            .Lines(Many(7, _ =>
            {
                var (x, y) = (d.Between(box.Left, box.Right), d.Between(box.Top + 80, box.Bottom));
                return Curve(x, y, x + 30, y - 16, x + 60, y + 6, x + 90, y - 10);
            }), earth.Darker(0.3f).Alpha(0.5f), 8);
        return ground;
    }

    /// <summary>A burrow cut into the soil: a snug chamber with a trodden floor, lit warm from within.</summary>
    public static Region Burrow(this Scene scene, Shape chamber, Colour earth)
    {
        var room = scene.Land(chamber);
        var (p, box) = (room.Pen, chamber.Bounds);
        p.Fill(chamber.Thick(22), earth.Darker(0.45f));
        p.Fill(chamber, Down(earth.Mix(Gold, 0.25f).Darker(0.1f), earth.Mix(Gold, 0.35f)))
            .With(Oval(box.MidX, box.MidY, box.Width * 0.45f, box.Height * 0.45f), Lamplight.Alpha(0.18f))
            .With(Box(box.Left, box.Bottom - box.Height * 0.22f, box.Width, box.Height), earth.Mix(Straw, 0.35f))
            .Lines(Many(6, i => Line(box.Left + box.Width * (0.1f + i * 0.16f), box.Bottom - box.Height * 0.16f, box.Left + box.Width * (0.16f + i * 0.16f), box.Bottom - box.Height * 0.1f)), earth.Darker(0.2f).Alpha(0.5f), 3);
        return room;
    }

    /// <summary>A sky at dusk in its own colours, deep violet over a last band of gold, with the first stars.</summary>
    public static Region DuskSky(this Scene scene, float horizon)
    {
        var sky = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = sky.Pen;
        p.Fill(sky.Land.Outline, Down(((Colour)0x1E2456).Exact, ((Colour)0x4A3A86).Exact, ((Colour)0xB0609A).Exact, ((Colour)0xF4A86A).Exact));
        p.Fill(Box(0, horizon, Scene.Width, Scene.Height), ((Colour)0xF4A86A).Exact);
        p.Stars(horizon * 0.5f);
        scene.SunX = 512;
        return sky.Rows(60, horizon - 160);
    }

    /// <summary>A great leaf laid out like a field, with its midrib and veins, from its stalk at one side to its tip at the other.</summary>
    public static Region LeafFloor(this Scene scene, float stalkX, float stalkY, float tipX, float tipY, float width, Colour leaf)
    {
        var outline = Leaf(stalkX, stalkY, tipX, tipY, width, width * 0.08f);
        var land = scene.Land(outline);
        var p = land.Pen;
        var rib = Line(stalkX, stalkY, tipX, tipY);
        p.Fill(outline.Moved(0, 26), leaf.Darker(0.35f));
        var face = p.Fill(outline, Down(leaf.Lighter(0.15f), leaf, leaf.Darker(0.1f))).Lines(rib, leaf.Lighter(0.35f), 10);
        foreach (var (x, y, heading) in rib.Stations(10).Skip(1).SkipLast(1))
        {
            foreach (var side in new[] { -1, 1 })
            {
                var end = Polar(x, y, width * 0.9f, heading + side * 55);
                face.Lines(Curve(x, y, (x + end[0]) / 2 + side * 10, (y + end[1]) / 2, end[0], end[1]), leaf.Lighter(0.25f).Alpha(0.7f), 4);
            }
        }

        face.Shade(0.1f, 0.12f);
        p.Stroke(Curve(stalkX, stalkY, stalkX - 60, stalkY + 30, stalkX - 110, stalkY + 90), leaf.Darker(0.2f), 18);
        return land;
    }

    /// <summary>The inside of a hollow log: curved walls of grain and growth rings, a knot hole onto the grass, and a floor of sawdust.</summary>
    public static Region LogHollow(this Scene scene, Colour wood, float floor)
    {
        var inside = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var (p, d) = (inside.Pen, inside.Pen.Dice);
        p.Fill(inside.Land.Outline, Across(wood.Darker(0.35f), wood.Darker(0.05f), wood.Darker(0.35f)))
            .Lines(Many(18, i => Curve(i * 62 - 30, 0, i * 62 - 20 + d.Near(0, 20), 500, i * 62 - 30 + d.Near(0, 20), Scene.Height)), wood.Darker(0.45f).Alpha(0.5f), 4)
            .With(Many(5, _ => Oval(d.Between(60, 960), d.Between(100, floor - 100), d.Between(10, 18), d.Between(24, 40))), wood.Darker(0.5f));
        p.Fill(Box(0, 0, Scene.Width, 90), Down(wood.Darker(0.55f), wood.Darker(0.3f).Alpha(0)));
        p.Stroke(Many(6, i => Oval(Scene.Width / 2, -300, 700 + i * 40, 420 + i * 40)) & Box(0, 0, Scene.Width, 200), wood.Lighter(0.2f).Alpha(0.4f), 5);
        return inside;
    }

    /// <summary>A round knot hole in a wall, open on sunny grass and sky beyond.</summary>
    public static void KnotHole(this Region wall, float x, float y, float radius)
    {
        var (p, palette, d) = (wall.Pen, wall.Scene.Palette, wall.Pen.Dice);
        var hole = Circle(x, y, radius);
        p.Fill(Circle(x, y, radius + 26), Bark.Mix(Wood, 0.3f)).Lines(Circle(x, y, radius + 12), Bark.Darker(0.2f), 4).Shade(0.2f);
        using (p.Clip(hole))
        {
            p.Fill(hole, Down(palette.Sky.Exact, palette.Glow.Exact));
            p.Fill(Many(9, i => Leaf(x - radius + i * radius / 4, y + radius + 10, x - radius + i * radius / 4 + d.Near(0, 30), y - radius * d.Between(0, 0.6f), 24)), palette.Grass.Mix(Forest, 0.2f));
        }

        p.Stroke(hole, Bark.Darker(0.3f), 8);
    }

    /// <summary>A grey sky of rain, its streaks slanting down the whole picture.</summary>
    public static Region RainSky(this Scene scene, float horizon)
    {
        var sky = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var (p, d) = (sky.Pen, sky.Pen.Dice);
        p.Fill(sky.Land.Outline, Down(((Colour)0x5E6E98).Exact, ((Colour)0x8E9EC0).Exact, ((Colour)0xC2D0DA).Exact));
        p.Fill(Many(9, i => Puff(i * 130 - 40, d.Between(40, 180), 150, 70, 9, d)), ((Colour)0x7A86A8).Exact.Alpha(0.5f));
        p.Fill(Box(0, horizon, Scene.Width, Scene.Height), ((Colour)0xC2D0DA).Exact);
        scene.SunX = 512;
        return sky.Rows(60, horizon - 160);
    }

    /// <summary>Slanting rain over everything, in the finished picture.</summary>
    public static void Rain(this Scene scene)
    {
        var p = scene.Front().Pen;
        var d = p.Dice;
        p.Stroke(Many(120, _ =>
        {
            var (x, y) = (d.Between(-100, Scene.Width), d.Between(0, Scene.Height));
            return Line(x, y, x + 14, y + 46);
        }), White.Alpha(0.35f), 3);
    }

    /// <summary>A plant stalk as thick as a tree trunk, climbing the picture along a spine, ribbed and downy.</summary>
    public static Region GreenStalk(this Scene scene, Shape spine, float width, Colour green)
    {
        var stalk = spine.Limb(width * 1.1f, width, width * 0.9f, width * 0.75f);
        var land = scene.Land(stalk);
        var p = land.Pen;
        p.Fill(stalk, Across(green.Lighter(0.2f), green, green.Darker(0.25f)))
            .Lines(spine.Moved(-width * 0.25f, 0) | spine.Moved(width * 0.2f, 0), green.Darker(0.2f).Alpha(0.6f), 4)
            .Lines(spine.Moved(-width * 0.35f, 0), green.Lighter(0.4f).Alpha(0.6f), 5)
            .With(spine.Studded(30, i => Line(0, 0, (i % 2 * 2 - 1) * width * 0.55f, -8).Thick(2)), green.Lighter(0.3f).Alpha(0.6f));
        return land;
    }

    /// <summary>A sky at dawn in its own colours, rose over gold, with the sun just up and the last stars fading.</summary>
    public static Region DawnSky(this Scene scene, float horizon)
    {
        var sky = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = sky.Pen;
        p.Fill(sky.Land.Outline, Down(((Colour)0x7F9CD8).Exact, ((Colour)0xE8A8C8).Exact, ((Colour)0xFFD0A0).Exact, ((Colour)0xFFF0C8).Exact));
        p.Fill(Box(0, horizon, Scene.Width, Scene.Height), ((Colour)0xFFF0C8).Exact);
        scene.SunX = scene.Dice.Between(380, 640);
        p.Glow(scene.SunX, horizon - 40, 420, ((Colour)0xFFE6A8).Exact, 0.7f);
        p.Fill(Circle(scene.SunX, horizon - 40, 90), ((Colour)0xFFF4D0).Exact);
        p.Fill(Many(6, i => Box(scene.Dice.Between(-100, 800), 120 + i * 70, scene.Dice.Between(200, 400), 16, 8)), ((Colour)0xFFE8F0).Exact.Alpha(0.4f));
        return sky.Rows(60, horizon - 200);
    }

    /// <summary>Low mist lying over the ground, from a height down, thinning as it rises.</summary>
    public static void Mist(this Scene scene, float top, float bottom)
    {
        var p = scene.Land(new Shape(new SKPath())).Pen;
        p.Fill(Box(0, top, Scene.Width, bottom - top), Down(White.Exact.Alpha(0), White.Exact.Alpha(0.45f), White.Exact.Alpha(0.1f)));
    }

    /// <summary>A veil of evening over everything drawn so far, so that what comes after stands out lit.</summary>
    public static void Nightfall(this Scene scene, float strength)
    {
        var p = scene.Land(new Shape(new SKPath())).Pen;
        p.Fill(Box(0, 0, Scene.Width, Scene.Height), Down(((Colour)0x1E2456).Exact.Alpha(strength * 0.6f), ((Colour)0x2A2060).Exact.Alpha(strength)));
    }
}
