namespace Tavorin.Pictures.Motifs;

/// <summary>Touches that site machines share.</summary>
internal static class Plant
{
    /// <summary>A crawler track from <paramref name="left"/> to <paramref name="right"/>, resting on the ground.</summary>
    public static void Crawler(this Pen p, float left, float right, float height)
    {
        var radius = height / 2;
        var belt = Box(left, -height, right - left, height, radius);
        p.Fill(belt, Ink.Lighter(0.1f)).With(Many((int)((right - left) / 10), i => Box(left + i * 10, -height, 5, height)), Ink.Darker(0.3f)).Shine(0.04f, 0.2f);
        var rollers = (int)((right - left - height) / (radius * 1.2f)) + 1;
        p.Fill(Many(rollers, i => Circle(left + radius + i * (right - left - height) / Math.Max(1, rollers - 1), -radius, radius * 0.56f)), Slate.Lighter(0.1f))
            .With(Many(rollers, i => Circle(left + radius + i * (right - left - height) / Math.Max(1, rollers - 1), -radius, radius * 0.22f)), Ink);
    }

    /// <summary>A chunky tyre on the ground, with a painted hub.</summary>
    public static void Tyre(this Pen p, float x, float radius, Colour hub)
    {
        using var axle = p.At(x, -radius, scale: radius / 50);
        p.Fill(Circle(0, 0, 50) | Many(18, i => Box(-7, -53, 14, 8, 2).Turned(i * 20)), Ink.Lighter(0.06f)).Shine(0.06f, 0.18f);
        p.Fill(Circle(0, 0, 30), hub).Lines(Circle(0, 0, 22), hub.Darker(0.25f), 3).With(Many(6, i => Circle(0, -14, 2.6f).Turned(i * 60)), Ink).With(Circle(0, 0, 7), Slate).Shade(0.16f);
    }

    /// <summary>Glass that shows an operator's head, in hard hat, through it.</summary>
    public static void CabWindow(this Pen p, Shape pane, float x, float y, float scale)
    {
        p.Fill(pane, Down(Navy.Lighter(0.1f), Azure));
        using (p.Clip(pane))
        {
            using (p.At(x, y, 0, scale))
            {
                Crew.Head(p, Stroller.Skin(p.Dice), Bark, p.Dice.Pick(Lemon, White, Orange));
                p.Fill(Box(-22, 18, 44, 30, 8), Crew.Hivis);
            }

            var box = pane.Bounds;
            p.Fill(Poly(box.Left + box.Width * 0.5f, box.Top, box.Left + box.Width * 0.75f, box.Top, box.Left + box.Width * 0.35f, box.Bottom, box.Left + box.Width * 0.1f, box.Bottom), White.Alpha(0.3f));
        }
    }

    /// <summary>A flashing amber beacon on a roof, which flashes in the finished picture.</summary>
    public static void Beacon(this Pen p, float x, float y, float scale = 1)
    {
        p.Fill(Box(x - 7 * scale, y - 4 * scale, 14 * scale, 5 * scale, 1), Ink);
        p.Fill(Arch(x - 5 * scale, y - 14 * scale, 10 * scale, 11 * scale), Orange.Exact).Shine(0.2f);
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(x, y - 9 * scale, 22 * scale, Orange, 0.7f);
        }
    }
}
