namespace Tavorin.Pictures.Motifs;

/// <summary>Touches that many motifs share.</summary>
internal static class Details
{
    private static readonly Colour Glass = 0x3F5C8F;

    /// <summary>A framed window with glazing bars, which lights up in the finished picture.</summary>
    public static void Window(this Pen p, Shape pane, Colour? frame = null)
    {
        var box = pane.Bounds;
        var (bars, width) = (Many(2, i => i == 0 ? Line(box.MidX, box.Top, box.MidX, box.Bottom) : Line(box.Left, box.MidY, box.Right, box.MidY)), box.Width * 0.09f);
        p.Stroke(pane, frame ?? Cream, width * 2.6f);
        p.Fill(pane, Down(Glass, Glass.Mix(Azure, 0.6f))).Lines(bars, frame ?? Cream, width);
        using (p.Finale())
        {
            if (p.Palette.IsDark || p.Palette.SunHeight < 0.2f)
            {
                p.Glow(box.MidX, box.MidY, box.Height * 1.2f, Lamplight, 0.4f);
            }

            p.Fill(pane, Down(Lamplight, Gold.Exact)).Lines(bars, Wood, width);
        }
    }

    /// <summary>The glow of a lamp, which appears in the finished picture.</summary>
    public static void Halo(this Pen p, float x, float y, float radius)
    {
        using (p.Finale())
        {
            p.Glow(x, y, radius, Lamplight, p.Palette.IsDark ? 0.7f : 0.5f);
        }
    }

    public static void Eye(this Pen p, float x, float y, float radius) =>
        p.Fill(Circle(x, y, radius), Ink.Darker()).With(Circle(x + radius * 0.3f, y - radius * 0.35f, radius * 0.36f), White.Exact);

    /// <summary>Foam along y = 0 and a shadow on the water below it. Draw it last, over whatever floats.</summary>
    public static void Waterline(this Pen p, float radius)
    {
        var (waves, size) = (Math.Clamp((int)radius / 9, 4, 12), Math.Max(3, radius * 0.035f));
        p.Fill(Many(3, i => Oval(i % 2 * size * 3, size * (1.4f + i * 2.1f), radius * (0.95f - i * 0.24f), size * (1.3f - i * 0.3f))), p.Palette.Shadow.Exact.Alpha(0.28f));
        p.Stroke(Curve([.. Enumerable.Range(0, waves + 1).SelectMany(i => new[] { radius * (2f * i / waves - 1), (i % 2 - 0.8f) * size })]), 0xF0FBF8, size * 1.3f);
    }

    /// <summary>One of the leaf colours of the season.</summary>
    public static Colour Foliage(this Pen p) => p.Dice.Pick(p.Palette.Foliage);

    /// <summary>A few of the <see cref="Hues.Brights"/>, no two the same.</summary>
    public static (Colour First, Colour Second, Colour Third) Paints(this Pen p)
    {
        var paints = p.Dice.Shuffled<Colour>(Brights);
        return (paints[0], paints[1], paints[2]);
    }
}
