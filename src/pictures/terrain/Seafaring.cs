namespace Tavorin.Pictures;

/// <summary>Open sea in a blow, and the rocks that stand out of it.</summary>
internal static class Seafaring
{
    /// <summary>A ridge of steep waves across the canvas, crests at <paramref name="top"/>, foaming white along their tops.</summary>
    public static Region Swell(this Scene scene, float top, float height, int crests)
    {
        var (d, palette) = (scene.Dice, scene.Palette);
        var span = (Scene.Width + 160) / crests;
        List<float> points = [];
        for (var i = 0; i <= crests; i++)
        {
            var x = -80 + i * span + d.Near(0, span * 0.1f);
            points.AddRange([x, top + d.Near(0, height * 0.15f), x + span * 0.4f, top + height * 0.7f, x + span * 0.75f, top + height * 0.5f]);
        }

        var outline = Below([.. points]);
        var swell = scene.Land(outline);
        var deep = palette.Deeps.Mix(Navy, 0.3f).Exact;
        swell.Pen.Fill(outline, Down(palette.Shallows.Lighter(0.2f).Exact, palette.Shallows.Mix(deep, 0.6f).Exact, deep, deep.Darker(0.2f)))
            .Lines(Many(4, i => outline.Moved(d.Near(0, 30), 40 + i * 50)), White.Alpha(0.16f), 5)
            .Lines(outline.Moved(0, 10), White.Alpha(0.5f), 10)
            .Lines(outline, White, 6);
        swell.Pen.Fill(Many(crests + 1, i => Puff(points[i * 6], points[i * 6 + 1] + 6, 44, 18, 7, d)), White);
        using (swell.Pen.Finale(Movement.Twinkle))
        {
            swell.Pen.Fill(Many(crests * 6, i => Circle(points[i / 6 * 6] + d.Near(0, 40), points[i / 6 * 6 + 1] - d.Between(14, 50), d.Between(3, 8))), White);
        }

        return swell;
    }

    /// <summary>A rock that stands out of the water, wet and weedy at its foot, with barnacles and a flat top to sit on.</summary>
    public static Region SeaRock(this Scene scene, Shape outline, Colour stone)
    {
        var (rock, d, box) = (scene.Land(outline), scene.Dice, outline.Bounds);
        var foot = box.Bottom - 30;
        rock.Pen.Fill(Oval(box.MidX, foot + 10, box.Width * 0.6f, 26), White.Alpha(0.6f));
        rock.Pen.Fill(outline.Rounded(18), Down(stone.Lighter(0.25f), stone.Darker(0.2f)))
            .Cast(Many(5, i => Leaf(box.Left + i * box.Width / 5, box.Top + 40, box.Left + i * box.Width / 5 + d.Near(20, 20), foot, d.Between(14, 30))), 0.18f)
            .With(Box(box.Left, foot - 60, box.Width, 90), stone.Darker(0.4f).Alpha(0.55f))
            .With(Many(24, _ => Circle(d.Between(box.Left, box.Right), d.Between(foot - 70, foot - 10), d.Between(3, 7))), Cream.Alpha(0.7f))
            .With(Many(14, i => Leaf(box.Left + i * box.Width / 13, foot + 10, box.Left + i * box.Width / 13 + d.Near(0, 12), foot - d.Between(40, 90), 7)), Green.Darker(0.2f))
            .Shade(0.14f).Shine(0.04f, 0.3f);
        return rock;
    }
}
