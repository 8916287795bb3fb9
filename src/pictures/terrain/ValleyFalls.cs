/*
 * Builds a banded cliff with a broad waterfall, a lone rock pillar and a hot spring. The cliff and
 * the pillar are new lands that are returned to the caller, while the spring is painted on a
 * ground the caller already has. Both rock faces are made alike: a shaded outline, then bands at
 * random intervals, then shadows and moss. Water and steam follow the rock or crust they lie on,
 * with the moving parts filled last inside a Finale scope.
 */
namespace Tavorin.Pictures;

/// <summary>The wet lands of the dinosaurs' valley: a cliff that a river pours over.</summary>
internal static class ValleyFalls
{
    /// <summary>
    /// A wall of banded rock across the scene with a mossy top at <paramref name="top"/>, and a broad fall from
    /// <paramref name="left"/> to <paramref name="right"/> that drops to <paramref name="foot"/>. Things stand on its top.
    /// </summary>
    public static Region FallsCliff(this Scene scene, float top, float foot, float left, float right, float haze = 0)
    {
        var (palette, d) = (scene.Palette, scene.Dice);
        // The lip is level from 40 left of the fall to 40 right of it, so the water has an even
        // edge to pour over. The points run from left to right while left is above 280 and right
        // below 760.
        var outline = Below(-40, top + d.Near(20, 10), 240, top - d.Between(0, 30), left - 40, top + 10, right + 40, top + 10, 800, top - d.Between(0, 30), 1064, top + d.Near(20, 10));
        var cliff = scene.Land(outline, haze);
        var (p, rock) = (cliff.Pen, palette.Rock.Mix(Brick, 0.3f));
        var face = p.Fill(outline, Down(rock.Lighter(0.15f), rock.Darker(0.3f)));
        for (var y = top + 40; y < foot; y += d.Between(46, 70))
        {
            face.With(Curve(-40, y, 300, y + d.Near(0, 14), 700, y + d.Near(0, 14), 1064, y + d.Near(0, 14)).Thick(d.Between(10, 22)), rock.Darker(0.18f).Alpha(0.5f))
                .With(Curve(-40, y + 12, 300, y + 12 + d.Near(0, 10), 1064, y + 12 + d.Near(0, 10)).Thick(3), rock.Lighter(0.35f).Alpha(0.35f));
        }

        // Moss is laid after the bands and cracks so that it grows over them. The ovals along the
        // top start at -10, outside the canvas, so the height is looked up at the nearest x within
        // it, here 0.
        face.Cast(Many(7, i => Poly(0, 0, 44, 0, 24, 120, 40, 200, 6, 420, -10, 190, 6, 110).Moved(d.Near(60 + i * 150, 30), top + 20)), 0.16f)
            .With(Many(40, _ => Puff(d.Between(-20, 1044), d.Between(top + 30, foot - 40), d.Between(14, 34), d.Between(8, 14), 4, d)), palette.Grass.Mix(Forest, 0.4f).Alpha(0.8f))
            .With(Many(30, i => Oval(i * 36 - 10, cliff.Top(Math.Clamp(i * 36 - 10, 0, Scene.Width)) + 14, 34, d.Between(22, 36))), palette.Grass.Lighter(0.05f)).Shade(0.14f);

        var (water, deep) = (palette.Shallows.Lighter(0.35f).Exact, palette.Shallows.Exact);
        var sheet = Poly(left, top + 4, right, top + 4, right + 26, foot, left - 26, foot).Rounded(6);
        // This dark lip reaches 30 past the fall on both sides and goes on before the sheet, which
        // then covers most of its middle.
        p.Fill(Leaf(left - 30, top + 8, right + 30, top + 8, 16), deep.Mix(palette.Deeps.Exact, 0.4f));
        // The lines fan out with the sheet. With left 400 and right 676 they start 20 apart, from
        // 408 to 668, and end between 388.5 and 687.5, inside a sheet that is 374 to 702 at the
        // foot.
        p.Fill(sheet, Down(water, White.Exact.Mix(water, 0.3f), deep.Lighter(0.5f)))
            .Lines(Many(14, i => Line(left + 8 + i * (right - left - 16) / 13f, top + d.Between(6, 40), left + 8 + i * (right - left - 16) / 13f + (i - 6.5f) * 3, foot)), deep.Alpha(0.45f), 3)
            .With(Many(10, _ => Leaf(0, 0, 0, d.Between(50, 130), 5).Moved(d.Between(left + 10, right - 10), d.Between(top + 20, foot - 120))), White.Exact.Alpha(0.8f));
        // Spray goes over the sheet to hide its straight bottom edge, and its 40 of overhang
        // exceeds the sheet's flare of 26.
        p.Fill(Many(7, i => Puff(left - 40 + i * (right - left + 80) / 6f, foot - d.Between(0, 20), d.Between(40, 70), d.Between(24, 40), 5, d)), White.Exact.Alpha(0.9f));
        using (p.Finale(Movement.Twinkle))
        using (p.Clip(sheet))
        {
            // Glints may start 4 above the sheet or end 10 below it, so the clip trims them.
            p.Fill(Many(8, _ => Leaf(0, 0, 0, d.Between(40, 90), 4).Moved(d.Between(left + 10, right - 10), d.Between(top, foot - 80))), White.Exact);
        }

        return cliff;
    }

    /// <summary>A sheer pillar of banded rock from <paramref name="top"/> down past the foot of the scene, capped with moss.</summary>
    public static Region Spire(this Scene scene, float left, float right, float top, float haze = 0)
    {
        var (palette, d, w) = (scene.Palette, scene.Dice, right - left);
        // The base lies 80 below the canvas, so the pillar never shows a bottom edge.
        var outline = Blob(left + w * 0.08f, top + 14, left + w * 0.5f, top - 8, right - w * 0.06f, top + 18, right + w * 0.02f, top + 120, right - w * 0.1f, top + 320,
            right + w * 0.05f, Scene.Height + 80, left - w * 0.05f, Scene.Height + 80, left + w * 0.1f, top + 300, left - w * 0.03f, top + 110);
        var spire = scene.Land(outline, haze);
        // Haze is also mixed into the rock, and into the moss below, so the colours fade together
        // as it rises.
        var (p, rock) = (spire.Pen, palette.Rock.Mix(Brick, 0.35f).Mix(palette.Haze, haze));
        var face = p.Fill(outline, Down(rock.Lighter(0.15f), rock.Darker(0.25f)));
        for (var y = top + 50; y < Scene.Height; y += d.Between(50, 80))
        {
            face.With(Curve(left - 20, y, left + w / 2, y + d.Near(0, 10), right + 20, y + d.Near(0, 10)).Thick(d.Between(8, 16)), rock.Darker(0.18f).Alpha(0.5f));
        }

        // The shadow covers the right side from a little past the middle, following the bend of
        // the pillar. The moss cap and its four hanging tongues are joined into one shape and so
        // share a single fill.
        face.Cast(Poly(left + w * 0.55f, top, right + 40, top, right + 40, Scene.Height + 80, left + w * 0.62f, Scene.Height + 80, left + w * 0.7f, top + 300, left + w * 0.58f, top + 140), 0.22f)
            .With(Many(10, _ => Puff(d.Between(left, right), d.Between(top + 60, Scene.Height), d.Between(10, 24), d.Between(6, 11), 4, d)), palette.Grass.Mix(Forest, 0.4f).Mix(palette.Haze, haze).Alpha(0.8f))
            .With(Many(9, i => Oval(left + i * w / 8, top + d.Near(8, 6), w / 9, d.Between(18, 28))) | Many(4, i => Oval(left + w * (0.15f + i * 0.25f), top + 30, 9, d.Between(30, 60))), palette.Grass.Mix(palette.Haze, haze)).Shade(0.1f);
        return spire;
    }

    /// <summary>A steaming hot spring: a blue eye in rings of yellow and rust on pale mineral crust, laid on the ground about it.</summary>
    public static void HotSpring(this Region ground, float x, float y, float width)
    {
        var (p, d, h) = (ground.Pen, ground.Scene.Dice, width * 0.3f);
        p.Fill(Blob(x - width * 0.55f, y, x - width * 0.3f, y - h * 0.6f, x + width * 0.3f, y - h * 0.62f, x + width * 0.56f, y, x + width * 0.3f, y + h * 0.62f, x - width * 0.3f, y + h * 0.6f), Cream.Mix(Straw, 0.35f)).Shade(0.05f);
        // Ovals go from largest to smallest, so each leaves a ring of the one before. A width of
        // 200 gives 98, 90, 82, 68 and 48 across, and the heights keep to 0.3 * 2.1 = 0.63 of
        // that.
        foreach (var (scale, colour) in new (float, Colour)[] { (0.49f, Orange.Mix(Brick, 0.3f)), (0.45f, Gold.Mix(Cream, 0.3f)), (0.41f, Mint), (0.34f, Teal.Lighter(0.25f)), (0.24f, Azure.Mix(Teal, 0.3f)) })
        {
            p.Fill(Oval(x, y, width * scale, h * scale * 2.1f), colour.Exact.Mix(ground.Scene.Palette.Light.Exact, 0.08f));
        }

        using (p.Finale(Movement.Sway))
        {
            // The puffs widen as they climb, from 0.14 of the width at 0.9 h to 0.24 at 2.7 h.
            p.Fill(Many(3, i => Puff(x + d.Near(0, width * 0.15f), y - h * (0.9f + i * 0.9f), width * (0.14f + i * 0.05f), h * 0.4f, 5, d)), White.Exact.Alpha(0.35f));
        }
    }
}
