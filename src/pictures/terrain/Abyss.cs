namespace Tavorin.Pictures;

/// <summary>The dark of the deep sea: black water, drifting snow, the ooze and the rock of the floor, and searchlights.</summary>
internal static class Abyss
{
    /// <summary>The glows of the deep, which no light of the palette touches.</summary>
    public static readonly Colour GlowTeal = ((Colour)0x5FF5E0).Exact, GlowPink = ((Colour)0xFF7FD0).Exact, GlowGold = ((Colour)0xFFD86A).Exact, GlowBlue = ((Colour)0x7FB8FF).Exact;

    /// <summary>Water from a faint blue far above to the black of the deep, full of drifting snow and little lights.</summary>
    /// <param name="dawn">How much of the day's light still reaches down from above, from 0 to 1.</param>
    public static Region DeepWater(this Scene scene, float dawn = 0.3f)
    {
        var (palette, d) = (scene.Palette, scene.Dice);
        var water = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = water.Pen;
        var (high, low) = (palette.Shallows.Exact, palette.Deeps.Exact);
        p.Fill(water.Land.Outline, Down(high.Mix(low, 0.55f - dawn * 0.5f), high.Mix(low, 0.75f), low, low.Darker(0.3f)))
            .With(Oval(d.Between(300, 700), -200, 700, 700), Outward(high.Lighter(0.3f).Alpha(dawn * 0.6f), high.Alpha(dawn * 0.2f), high.Alpha(0)))
            .With(Grounds.Specks(d, water.Bounds, 260, 2.2f), Cream.Exact.Alpha(0.22f))
            .With(Grounds.Specks(d, water.Bounds, 70, 3.4f), Cream.Exact.Alpha(0.14f));
        foreach (var glow in new[] { GlowTeal, GlowPink, GlowBlue, GlowGold })
        {
            p.Fill(Many(14, _ => Circle(d.Between(0, Scene.Width), d.Between(40, Scene.Height - 60), d.Between(1.6f, 3.2f))), glow.Alpha(0.75f));
        }

        using (p.Finale(Movement.Twinkle))
        {
            foreach (var glow in new[] { GlowTeal, GlowPink, GlowGold })
            {
                for (var i = 0; i < 6; i++)
                {
                    p.Glow(d.Between(20, Scene.Width - 20), d.Between(60, Scene.Height - 100), d.Between(10, 22), glow, 0.8f);
                }
            }
        }

        return water;
    }

    /// <summary>A beam of light fanning out from a lamp, as it shows in the dark water.</summary>
    public static void Beam(this Pen p, float x, float y, float degrees, float length, float spread, Colour? light = null, float strength = 0.32f)
    {
        var colour = light ?? Lamplight;
        var (near, far) = (Polar(x, y, length, degrees - spread / 2), Polar(x, y, length, degrees + spread / 2));
        var fan = Poly(x, y, near[0], near[1], far[0], far[1]);
        p.Fill(fan, Outward(colour.Alpha(strength), colour.Alpha(strength * 0.45f), colour.Alpha(0)).Reach(x, y, length));
        p.Glow(x, y, 40, colour, 0.6f);
    }

    /// <summary>Faint bells of far-off jellies, glowing in the blue.</summary>
    public static void DistantJellies(this Pen p, int count, float top, float bottom)
    {
        var d = p.Dice;
        Colour[] glows = [GlowTeal, GlowPink, GlowBlue, GlowGold];
        for (var i = 0; i < count; i++)
        {
            var (x, y, size, glow) = (d.Between(20, Scene.Width - 20), d.Between(top, bottom), d.Between(10, 26), d.Pick(glows));
            p.Fill(Svg("M-1 0C-1-1.2-0.6-1.6 0-1.6C0.6-1.6 1-1.2 1 0Q0 0.3-1 0Z").Scaled(size).Moved(x, y)
                | Many(4, k => Line(x - size * 0.6f + k * size * 0.4f, y, x - size * 0.6f + k * size * 0.4f + d.Near(0, 4), y + size * d.Between(1.2f, 2.4f)).Thick(1.5f)), glow.Mix(White.Exact, 0.3f).Alpha(d.Between(0.18f, 0.34f)));
        }
    }

    /// <summary>Soft grey ooze of the abyssal plain, with mounds, burrows and tracks, lit pale along its crest.</summary>
    public static Region Ooze(this Scene scene, Shape outline, Colour? colour = null, float haze = 0)
    {
        var ground = scene.Land(outline, haze);
        var (d, box) = (ground.Pen.Dice, ground.Bounds);
        var mud = (colour ?? 0x6A6490).Mix(scene.Palette.Deeps, 0.2f + haze * 0.5f);
        var mounds = Many(26, _ => Oval(d.Between(box.Left, box.Right), d.Between(box.Top + 40, box.Bottom), d.Between(30, 90), d.Between(6, 14)));
        ground.Pen.Fill(outline, mud.Lighter(0.35f).Exact)
            .With(outline.Moved(10, 12), Down(mud.Exact, mud.Darker(0.5f).Exact))
            .Cast(mounds.Moved(4, 7), 0.3f).With(mounds, mud.Lighter(0.2f).Exact.Alpha(0.5f))
            .With(Grounds.Specks(d, box, 90, 2.5f), mud.Darker(0.5f).Exact.Alpha(0.5f))
            .With(Grounds.Specks(d, box, 50, 2), GlowTeal.Alpha(0.5f * (1 - haze)));
        return ground;
    }

    /// <summary>Black volcanic rock, crazed with cracks and crusted with pale mats of bacteria.</summary>
    public static Region Basalt(this Scene scene, Shape outline, float haze = 0, Colour? seam = null)
    {
        var rock = scene.Land(outline, haze);
        var (d, box) = (rock.Pen.Dice, rock.Bounds);
        var stone = ((Colour)0x3A3560).Mix(scene.Palette.Deeps, 0.2f + haze * 0.5f);
        var count = (int)(box.Width * box.Height / 12000) + 4;
        var slabs = Many(count, _ => Poly(0, 0, d.Between(40, 90), d.Between(-10, 10), d.Between(50, 100), d.Between(30, 60), d.Between(-10, 20), d.Between(30, 50)).Rounded(8).Moved(d.Between(box.Left, box.Right), d.Between(box.Top, box.Bottom)));
        var cracks = Many(count / 2, _ =>
        {
            var (x, y) = (d.Between(box.Left, box.Right), d.Between(box.Top + 30, box.Bottom));
            return Line(x, y, x + d.Near(0, 40), y + d.Between(20, 50), x + d.Near(0, 60), y + d.Between(50, 90)).Thick(3);
        });
        rock.Pen.Fill(outline, stone.Lighter(0.3f).Exact)
            .With(outline.Moved(8, 12), Down(stone.Exact, stone.Darker(0.45f).Exact))
            .Cast(slabs.Moved(5, 9), 0.3f).With(slabs, stone.Lighter(0.12f).Exact.Alpha(0.6f))
            .With(cracks, (seam ?? GlowGold.Mix(Coral, 0.4f)).Alpha(0.55f * (1 - haze)))
            .With(Grounds.Specks(d, box, count * 3, 5), ((Colour)0xE8F0F0).Exact.Alpha(0.3f * (1 - haze)));
        return rock;
    }

    /// <summary>A far ridge, cliff or field of chimneys as one dark shape, a little lighter than the water behind.</summary>
    public static void FarRidge(this Scene scene, Shape outline, float depth)
    {
        var tint = scene.Palette.Shallows.Mix(scene.Palette.Deeps, 0.55f + depth * 0.35f).Exact;
        var ridge = scene.Land(outline);
        ridge.Pen.Fill(outline, Down(tint.Lighter(0.06f), tint.Darker(0.2f)));
    }

    /// <summary>Sheer walls to either side, as in a trench or a canyon, lit here and there by a seam of glow.</summary>
    public static (Region Left, Region Right) TrenchWalls(this Scene scene, float left, float right, float dark = 0)
    {
        var d = scene.Dice;
        var west = Poly(-40, -40, left + d.Near(0, 20), -40, left - 40, 300, left + 30, 560, left - 20, 820, left + 60, 1100, left + 20, 1400, -40, 1400).Rounded(60);
        var east = Poly(1070, -40, right + d.Near(0, 20), -40, right + 50, 260, right - 20, 540, right + 40, 840, right - 60, 1120, right - 10, 1400, 1070, 1400).Rounded(60);
        return (scene.Basalt(west, dark), scene.Basalt(east, dark));
    }

    /// <summary>The underside of the sea ice, pale and cracked, with light falling through an open lead in it.</summary>
    public static Region IceCeiling(this Scene scene, float thickness, float lead)
    {
        var d = scene.Dice;
        var gap = Box(lead - 50, -60, 100, thickness + 120);
        var ice = Box(-40, -40, 1110, thickness) | Many(16, i => Oval(i * 70 - 10 + d.Near(0, 10), thickness + d.Near(0, 10), d.Between(40, 70), d.Between(20, 44)));
        ice -= gap;
        var floe = scene.Land(ice);
        var (p, white) = (floe.Pen, ((Colour)0xDDF2FF).Exact);
        p.Fill(gap, Down(((Colour)0xF0FBFF).Exact, ((Colour)0x9ED8F0).Exact, ((Colour)0x3A78B8).Exact));
        p.Beam(lead, thickness, 180, 1300, 22, ((Colour)0xDDF6FF).Exact, 0.3f);
        p.Fill(ice, Down(white, ((Colour)0x9CCBEF).Exact, ((Colour)0x5A8AC8).Exact))
            .With(Many(40, _ => Leaf(d.Between(0, Scene.Width), d.Between(0, thickness), d.Between(0, Scene.Width), d.Between(0, thickness), 3)), White.Exact.Alpha(0.4f))
            .With(Many(20, _ => Oval(d.Between(0, Scene.Width), thickness + d.Near(0, 20), d.Between(20, 60), d.Between(8, 18))), ((Colour)0x3E6AB0).Exact.Alpha(0.4f));
        return floe;
    }

    /// <summary>The drowned ballroom of a liner: panelled walls and tall arched windows on the dark sea, listing a little.</summary>
    public static (Region Wall, Region Floor) DrownedHall(this Scene scene, float floorTop)
    {
        var d = scene.Dice;
        var (tilt, paint) = (d.Near(0, 3), d.Pick<Colour>(0x2E5A6A, 0x4A3A6A, 0x3A4A7A));
        var wall = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = wall.Pen;
        using (p.At(512, floorTop, tilt))
        {
            p.Fill(Box(-700, -floorTop - 200, 1400, floorTop + 600), Down(paint.Lighter(0.1f).Exact, paint.Darker(0.4f).Exact))
                .With(Many(14, i => Box(-700 + i * 100, -floorTop - 200, 6, floorTop + 600)), paint.Darker(0.3f).Exact.Alpha(0.6f))
                .With(Box(-700, -floorTop + 120, 1400, 24), Gold.Darker(0.3f).Exact.Alpha(0.7f))
                .With(Box(-700, -180, 1400, 180), paint.Darker(0.25f).Exact);
            foreach (var x in new[] { -380f, -130f, 130f, 380f })
            {
                var window = Arch(x - 80, -floorTop + 200, 160, 420);
                p.Fill(window.Moved(0, -8) | Box(x - 96, -floorTop + 620, 192, 20), Gold.Darker(0.25f).Exact);
                p.Fill(window, Down(((Colour)0x2A6AA8).Exact, ((Colour)0x0A1A40).Exact))
                    .Lines(Line(x, -floorTop + 200, x, -floorTop + 620) | Many(4, i => Line(x - 80, -floorTop + 320 + i * 80, x + 80, -floorTop + 320 + i * 80)), Gold.Darker(0.4f).Exact, 6);
            }

            p.Fill(Many(18, _ => Curve(d.Between(-600, 600), 0, d.Near(0, 20), -d.Between(40, 160)).Moved(0, 0)), Green.Mix(Teal, 0.5f).Darker(0.3f).Exact.Alpha(0.7f));
        }

        var outline = Below(-40, floorTop - tilt * 9, 512, floorTop, 1064, floorTop + tilt * 9);
        var floor = scene.Land(outline);
        var tiles = Many(160, i => Box(-700 + i % 20 * 70 + (i / 20 % 2) * 35, i / 20 * 70, 35, 35).Moved(512, floorTop).Turned(tilt, 512, floorTop));
        floor.Pen.Fill(outline, ((Colour)0xC8BCA8).Mix(scene.Palette.Deeps, 0.45f).Exact).With(tiles, ((Colour)0x2A2440).Exact.Alpha(0.6f))
            .With(Many(12, _ => Oval(d.Between(0, Scene.Width), d.Between(floorTop + 60, Scene.Height), d.Between(80, 200), d.Between(20, 40))), scene.Palette.Sand.Mix(scene.Palette.Deeps, 0.4f).Exact.Alpha(0.85f))
            .With(Grounds.Specks(d, floor.Bounds, 60, 3), GlowTeal.Alpha(0.4f));
        return (wall, floor);
    }

    private static Brush Reach(this Brush brush, float x, float y, float length) =>
        new(brush.Colours, (_, stops) => SKShader.CreateRadialGradient(new SKPoint(x, y), length, stops, SKShaderTileMode.Clamp));
}
