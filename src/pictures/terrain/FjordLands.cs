namespace Tavorin.Pictures;

/// <summary>The lands of the fjords: sheer green walls that fall into deep water, and the grassy ledges on them.</summary>
internal static class FjordLands
{
    /// <summary>
    /// A steep wall of the fjord rising from the water on one side of the scene, mossy rock streaked with green and
    /// a slender fall or two. <paramref name="reach"/> is how far in from its edge it meets the water; the region is
    /// the whole wall, so things perch on it where they are put.
    /// </summary>
    public static Region FjordWall(this Scene scene, bool right, float reach, float top, float waterline, float haze = 0, int falls = 1)
    {
        var (palette, d) = (scene.Palette, scene.Dice);
        var tall = waterline - top;
        float[] profile = [-60, top - 40, reach * 0.18f, top, reach * 0.42f, top + tall * 0.12f, reach * 0.58f, top + tall * 0.3f,
            reach * 0.7f, top + tall * 0.52f, reach * 0.86f, top + tall * 0.74f, reach, waterline, reach + 60, waterline + 20, -60, waterline + 30];
        var outline = Blob([.. profile.Chunk(2).SelectMany(at => new[] { at[0] + (at[0] > 0 && at[1] < waterline ? d.Near(0, reach * 0.04f) : 0), at[1] })]);
        if (right)
        {
            outline = outline.Scaled(-1, 1).Moved(Scene.Width, 0);
        }

        var wall = scene.Land(outline, haze);
        var (p, box) = (wall.Pen, outline.Bounds);
        var rock = palette.Rock.Mix(Forest, 0.25f);
        var face = p.Fill(outline, Down(rock.Lighter(0.1f), rock.Darker(0.3f)));
        for (var y = top + 30; y < waterline; y += d.Between(50, 80))
        {
            face.Lines(Curve(box.Left, y, box.MidX, y + d.Near(0, 20), box.Right, y + d.Near(0, 30)), rock.Darker(0.3f).Alpha(0.55f), 3)
                .With(Curve(box.Left, y + 6, box.MidX, y + 6 + d.Near(0, 20), box.Right, y + 6 + d.Near(0, 30)).Thick(4), rock.Lighter(0.3f).Alpha(0.35f));
        }

        for (var i = 0; i < 70; i++)
        {
            var (x, y, w) = (d.Between(box.Left, box.Right), d.Between(box.Top, box.Bottom - 60), d.Between(16, 44));
            face.With(Puff(x, y, w, w * 0.45f, 4, d), palette.Grass.Mix(Forest, d.Between(0.05f, 0.5f)));
        }

        face.Lines(Many(24, _ => Line(0, 0, d.Near(0, 8), d.Between(60, 160)).Moved(d.Between(box.Left, box.Right), d.Between(box.Top, box.Bottom))), rock.Darker(0.4f).Alpha(0.45f), 3)
            .With(Box(box.Left, waterline - 90, box.Width, 130), Down(palette.Shadow.Exact.Alpha(0), palette.Shadow.Exact.Alpha(0.35f)));
        face.With(outline - outline.Moved(right ? 26 : -26, 34), palette.Grass.Lighter(0.1f)).Shade(0.18f);
        for (var i = 0; i < falls; i++)
        {
            var x = right ? Scene.Width - reach * d.Between(0.3f, 0.55f) : reach * d.Between(0.3f, 0.55f);
            var (from, to) = (top + tall * d.Between(0.05f, 0.2f), waterline + 4);
            var sheet = Curve(x, from, x + (right ? -1 : 1) * reach * 0.06f, (from + to) / 2, x + (right ? -1 : 1) * reach * 0.14f, to).Limb(10, 16, 26);
            p.Fill(sheet & outline, Down(palette.Shallows.Lighter(0.4f).Exact, White.Exact)).Lines(Many(3, k => Line(x - 4 + k * 4, from, x + (right ? -1 : 1) * reach * 0.12f - 4 + k * 4, to)), palette.Shallows.Exact.Alpha(0.4f), 1.4f);
            p.Fill(Puff(x + (right ? -1 : 1) * reach * 0.14f, to, 40, 12, 5, d), White.Exact.Alpha(0.8f));
            using (p.Finale(Movement.Twinkle))
            using (p.Clip(sheet))
            {
                p.Fill(Many(6, _ => Leaf(0, 0, 0, d.Between(30, 70), 3).Moved(d.Near(x + (right ? -1 : 1) * reach * 0.07f, 6), d.Between(from, to - 60))), White.Exact);
            }
        }

        return wall;
    }

    /// <summary>A green shelf of turf on a cliff or wall, with a little stony lip; things stand on it.</summary>
    public static Region Ledge(this Scene scene, float left, float right, float y, float depth = 40)
    {
        var shelf = Blob(left, y + 6, (left + right) / 2, y - 10, right, y + 4, right - 20, y + depth, left + 20, y + depth + 6);
        var ledge = scene.Land(shelf);
        ledge.Pen.Fill(shelf.Moved(0, 14), scene.Palette.Rock.Darker(0.3f)).Shade(0.3f);
        ledge.Pen.Fill(shelf, Down(scene.Palette.Grass.Lighter(0.15f), scene.Palette.Grass.Darker(0.1f))).Shade(0.2f);
        return ledge;
    }
}
