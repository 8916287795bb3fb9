namespace Tavorin.Pictures;

/// <summary>The rock of the world underground: cavern walls, floors, roofs hung with dripstone, rails and mine timbering.</summary>
internal static class CavernLands
{
    /// <summary>The far rock of a cavern over the whole canvas, banded with strata and warmed by a glow at the given point.</summary>
    public static Region CavernBack(this Scene scene, Colour rock, float glowX, float glowY, Colour glow)
    {
        var back = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var (p, d) = (back.Pen, scene.Dice);
        var face = p.Fill(back.Land.Outline, Down(rock.Darker(0.6f), rock.Darker(0.35f), rock.Darker(0.5f)));
        for (var i = 0; i < 7; i++)
        {
            var y = 80 + i * 150 + d.Near(0, 30);
            face.With(Below(-40, y, 250, y + d.Near(0, 40), 520, y + d.Near(0, 50), 780, y + d.Near(0, 40), 1064, y + d.Near(0, 30)) - Below(-40, y + 70, 1064, y + 70 + d.Near(0, 30)), rock.Darker(d.Between(0.25f, 0.5f)).Alpha(0.45f));
        }

        face.With(Many(30, _ => Poly(0, 0, d.Between(60, 140), d.Near(0, 20), d.Between(40, 120), d.Between(40, 90), -d.Between(0, 30), d.Between(30, 70)).Rounded(14).Moved(d.Between(-40, 1024), d.Between(-20, 1300))), rock.Lighter(0.08f).Alpha(0.35f));
        p.Glow(glowX, glowY, 560, glow.Exact, 0.32f);
        return back;
    }

    /// <summary>A floor of rock and gravel, lit along its crest, strewn with pebbles.</summary>
    public static Region CavernFloor(this Scene scene, Shape outline, Colour rock, float haze = 0)
    {
        var floor = scene.Land(outline, haze);
        var (d, box) = (floor.Pen.Dice, floor.Bounds);
        floor.Pen.Fill(outline, rock.Lighter(0.3f))
            .With(outline.Moved(10, 16), Down(rock.Lighter(0.05f), rock.Darker(0.3f)))
            .With(Many(26, _ => Oval(d.Between(box.Left, box.Right), d.Between(box.Top + 40, box.Bottom), d.Between(10, 30), d.Between(5, 12))), rock.Darker(0.35f).Alpha(0.35f))
            .With(Many(18, _ => Oval(d.Between(box.Left, box.Right), d.Between(box.Top + 40, box.Bottom), d.Between(60, 160), d.Between(5, 12))), rock.Darker(0.4f).Alpha(0.18f))
            .With(Grounds.Specks(d, box, 70, 3), rock.Lighter(0.5f).Alpha(0.4f * (1 - haze)));
        return floor;
    }

    /// <summary>The roof of a cavern along the top of the canvas, its underside at about <paramref name="depth"/>, hung with stalactites.</summary>
    public static Region CavernRoof(this Scene scene, float depth, Colour rock, int drips = 11)
    {
        var d = scene.Dice;
        var roof = Box(-40, -40, Scene.Width + 80, 40) | (Box(-40, -40, Scene.Width + 80, depth + 60) - Below(-40, depth, 200, depth + d.Near(0, 30), 512, depth - d.Between(10, 50), 820, depth + d.Near(0, 30), 1064, depth));
        var hang = Many(drips, i =>
        {
            var x = (i + d.Between(0.2f, 0.8f)) * Scene.Width / drips;
            var (w, l) = (d.Between(18, 38), d.Between(60, 200));
            return Poly(x - w, depth - 30, x + w, depth - 30, x + d.Near(0, 6), depth + l).Rounded(8);
        });
        var outline = roof | hang;
        var land = scene.Land(outline);
        land.Pen.Fill(outline, Down(rock.Darker(0.45f), rock.Darker(0.1f)))
            .With(hang, Across(rock.Lighter(0.2f), rock.Darker(0.15f)))
            .With(Many(16, _ => Oval(d.Between(0, 1024), d.Between(0, depth), d.Between(40, 100), d.Between(8, 18))), rock.Lighter(0.2f).Alpha(0.35f))
            .Shade(0.2f);
        return land;
    }

    /// <summary>A rail track laid on a bed of ballast, running from a far point to the foot of the canvas.</summary>
    public static Region MineTrack(this Scene scene, float farX, float farY, float farGauge, float nearX, float nearGauge, Colour bed)
    {
        var (h, f) = (nearGauge * 0.9f, farGauge * 0.9f);
        var outline = Poly(farX - f, farY, farX + f, farY, nearX + h, Scene.Height + 20, nearX - h, Scene.Height + 20);
        var track = scene.Land(outline);
        var p = track.Pen;
        var patch = p.Fill(outline, Down(bed.Darker(0.2f), bed));
        var sleepers = Many(16, i =>
        {
            var t = MathF.Pow(i / 15f, 1.8f);
            var (x, y, g) = (float.Lerp(farX, nearX, t), float.Lerp(farY, Scene.Height, t), float.Lerp(farGauge, nearGauge, t));
            return Box(x - g * 0.75f, y - g * 0.05f, g * 1.5f, g * 0.12f, 2);
        });
        patch.With(sleepers, CavernTouches.Timber.Darker(0.2f)).Shade(0.2f);
        var rails = Poly(farX - farGauge * 0.5f, farY, farX - farGauge * 0.42f, farY, nearX - nearGauge * 0.42f, Scene.Height + 20, nearX - nearGauge * 0.5f, Scene.Height + 20)
            | Poly(farX + farGauge * 0.42f, farY, farX + farGauge * 0.5f, farY, nearX + nearGauge * 0.5f, Scene.Height + 20, nearX + nearGauge * 0.42f, Scene.Height + 20);
        p.Fill(rails, Across(Steel, Steel.Lighter(0.4f), Steel));
        return track;
    }

    /// <summary>A set of mine timbering: two posts and a cap over an opening, as a land in its own right.</summary>
    public static Region Timbering(this Scene scene, float left, float right, float top, float foot, float thick, Colour wood)
    {
        var outline = Box(left, top, thick, foot - top) | Box(right - thick, top, thick, foot - top) | Box(left - thick * 0.4f, top - thick * 0.2f, right - left + thick * 0.8f, thick, thick * 0.2f);
        var set = scene.Land(outline);
        set.Pen.Fill(outline, Across(wood.Lighter(0.15f), wood, wood.Darker(0.25f)))
            .Lines(Many(6, i => i < 3 ? Line(left + thick * (0.3f + i * 0.2f), top + thick, left + thick * (0.3f + i * 0.2f), foot) : Line(right - thick * (0.3f + (i - 3) * 0.2f), top + thick, right - thick * (0.3f + (i - 3) * 0.2f), foot)), wood.Darker(0.3f).Alpha(0.6f), 2)
            .Shade(0.25f);
        return set;
    }

    /// <summary>A shaft of daylight falling from an opening above, brightest at the top, into the finished picture.</summary>
    public static void Daybeam(this Scene scene, Region region, float topX, float topWidth, float footX, float footY, float footWidth)
    {
        var beam = Poly(topX - topWidth / 2, -20, topX + topWidth / 2, -20, footX + footWidth / 2, footY, footX - footWidth / 2, footY);
        region.Pen.Fill(beam, Down(((Colour)0xFFF6D0).Exact.Alpha(0.5f), ((Colour)0xFFF0C0).Exact.Alpha(0.18f)));
        region.Pen.Fill(Oval(footX, footY - 10, footWidth * 0.6f, footWidth * 0.14f), ((Colour)0xFFF6D0).Exact.Alpha(0.35f));
    }

    /// <summary>Rock all round an opening of the given shape, craggy along its rim: a cave mouth, or a hole in the roof.</summary>
    public static Region CavernArch(this Scene scene, Shape opening, Colour rock)
    {
        var d = scene.Dice;
        var outline = Box(-40, -40, Scene.Width + 80, Scene.Height + 80) - opening;
        var frame = scene.Land(outline);
        frame.Pen.Fill(outline, Down(rock.Darker(0.2f), rock.Darker(0.45f)))
            .With(Many(30, _ => Poly(0, 0, d.Between(50, 120), d.Near(0, 20), d.Between(30, 100), d.Between(40, 80), -d.Between(0, 30), d.Between(30, 60)).Rounded(12).Moved(d.Between(-40, 1024), d.Between(-20, 1300))), rock.Lighter(0.1f).Alpha(0.45f))
            .Lines(opening, rock.Darker(0.6f), 30).Lines(opening.Moved(8, 10), rock.Lighter(0.25f).Alpha(0.7f), 8);
        return frame;
    }

    /// <summary>A patch of open sky seen through rock, from deep blue at the top to the glow of the horizon.</summary>
    public static Region SkyPatch(this Scene scene, Shape outline)
    {
        var (palette, d) = (scene.Palette, scene.Dice);
        var sky = scene.Land(outline);
        var box = outline.Bounds;
        sky.Pen.Fill(outline, Down(palette.Zenith.Exact, palette.Sky.Exact, palette.Glow.Exact))
            .With(Many(3, _ => Oval(d.Between(box.Left, box.Right), d.Between(box.Top, box.MidY), d.Between(60, 120), d.Between(14, 24))), palette.Cloud.Exact.Alpha(0.55f));
        using (sky.Pen.Finale(Movement.Twinkle))
        {
            sky.Pen.Fill(outline & Many(12, _ => Star(d.Between(box.Left, box.Right), d.Between(box.Top, box.MidY), d.Between(4, 7), 1.5f, 4)), Cream.Exact);
        }

        return sky;
    }

    /// <summary>A natural stone bridge over a chasm, its deck at <paramref name="deck"/>, arched beneath.</summary>
    public static Region StoneBridge(this Scene scene, float deck, float depth, Colour rock)
    {
        var d = scene.Dice;
        var outline = Box(-40, deck, Scene.Width + 80, depth) - Oval(512 + d.Near(0, 40), deck + depth + 60, 360, depth + 10);
        var bridge = scene.Land(outline);
        bridge.Pen.Fill(outline, Down(rock.Lighter(0.3f), rock.Darker(0.2f)))
            .With(Box(-40, deck, Scene.Width + 80, 16), rock.Lighter(0.45f))
            .With(Many(20, _ => Oval(d.Between(0, 1024), d.Between(deck + 30, deck + depth), d.Between(20, 60), d.Between(6, 14))), rock.Darker(0.3f).Alpha(0.4f))
            .Shade(0.2f);
        return bridge;
    }
}
