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

    /// <summary>A winter night sky whatever the light, hung with curtains of green and violet northern lights and stars.</summary>
    public static Region NorthernSky(this Scene scene, float horizon)
    {
        var (palette, d) = (scene.Palette, scene.Dice);
        var sky = scene.Sky(horizon, sun: false);
        var p = sky.Pen;
        p.Fill(Box(0, 0, Scene.Width, horizon + 20), Down(((Colour)0x101A48).Exact.Alpha(0.92f), ((Colour)0x1C3470).Exact.Alpha(0.8f), ((Colour)0x2F5C8A).Exact.Alpha(0.6f)));
        p.Stars(horizon * 0.8f);
        Curtain(0.3f, 0.55f, Mint, 0.45f);
        Curtain(0.5f, 0.25f, Violet.Lighter(0.3f), 0.25f);
        using (p.Finale(Movement.Twinkle))
        {
            Curtain(0.4f, 0.6f, Lime.Lighter(0.3f), 0.3f);
        }

        return sky;

        void Curtain(float from, float to, Colour colour, float strength)
        {
            const int Step = 8;
            var phase = d.Between(0, 2);
            for (var x = 0; x < Scene.Width; x += Step)
            {
                var hem = horizon * (float.Lerp(from, to, x / Scene.Width) + 0.1f * float.SinPi(phase + x / 240f));
                var tall = horizon * d.Near(0.32f + 0.08f * float.SinPi(x / 90f), 0.03f);
                var glow = colour.Exact;
                p.Fill(Box(x, hem - tall, Step, tall), Down(glow.Alpha(0), glow.Alpha(strength * 0.3f), glow.Alpha(strength), glow.Alpha(strength * 1.4f), glow.Alpha(0)));
            }
        }
    }

    /// <summary>A doorway in a wall that opens on the fjord: sky, a snowy peak, green slopes and water. Things stand on its sill.</summary>
    public static Region FjordDoorway(this Scene scene, Shape opening, Colour frame)
    {
        var (palette, box) = (scene.Palette, opening.Bounds);
        var view = scene.Land(opening);
        var p = view.Pen;
        p.Fill(opening, Down(palette.Zenith.Exact, palette.Sky.Exact, palette.Glow.Exact));
        using (p.Clip(opening))
        {
            p.Fill(Poly(box.Left - 40, box.Bottom - box.Height * 0.3f, box.MidX - 20, box.Top + box.Height * 0.25f, box.Right + 60, box.Bottom - box.Height * 0.3f), palette.Rock.Mix(palette.Haze, 0.3f))
                .With(Poly(box.MidX - 60, box.Top + box.Height * 0.4f, box.MidX - 20, box.Top + box.Height * 0.25f, box.MidX + 30, box.Top + box.Height * 0.4f, box.MidX, box.Top + box.Height * 0.36f), White);
            p.Fill(Below(box.Left, box.Bottom - box.Height * 0.34f, box.MidX, box.Bottom - box.Height * 0.28f, box.Right, box.Bottom - box.Height * 0.4f), palette.Grass.Mix(Forest, 0.3f));
            p.Fill(Box(box.Left, box.Bottom - box.Height * 0.24f, box.Width, box.Height * 0.24f), Down(palette.Shallows.Exact, palette.Deeps.Exact))
                .Lines(Many(5, i => Line(box.Left + 20 + i * 40, box.Bottom - box.Height * 0.2f + i * 9, box.Left + 60 + i * 40, box.Bottom - box.Height * 0.2f + i * 9)), White.Alpha(0.4f), 2);
        }

        p.Stroke(opening, frame, 24);
        p.Stroke(opening, frame.Lighter(0.25f), 8);
        return view.Rows(box.Bottom - 4, box.Bottom + 2);
    }
}
