namespace Tavorin.Pictures.Motifs;

/// <summary>Touches that the things of an autumn night share: rinds, carved faces, flames and lit panes.</summary>
internal static class NightTouches
{
    /// <summary>A black that still shows its shape by night, for cats, hats and cauldrons.</summary>
    public static readonly Colour Pitch = 0x3A3556;

    public static readonly Colour Rind = 0xF07A2A, Witchy = 0x7548B0, Brew = 0x9BE36A, Straw = 0xE9C46A;

    /// <summary>The colours of pumpkins and squashes.</summary>
    public static readonly IReadOnlyList<Colour> Rinds = [Rind, Rind, 0xF59A34, 0xE8652E, 0xF4B446];

    /// <summary>The glow of a candle within, from its heart to the rim of the cut.</summary>
    public static readonly Brush Candlelit = Outward(((Colour)0xFFF4C2).Exact, Lamplight, ((Colour)0xF6A33A).Exact);

    /// <summary>A ribbed pumpkin that sits on y = 0, <paramref name="width"/> across and <paramref name="height"/> tall.</summary>
    public static void PumpkinBody(this Pen p, float width, float height, Colour rind, int lobes = 5)
    {
        var (half, step) = (width / 2, width / (lobes + 0.6f));
        var order = Enumerable.Range(0, lobes).Select(i => i - (lobes - 1) / 2f).OrderByDescending(Math.Abs);
        foreach (var at in order)
        {
            var (x, tall) = (at * step * 0.92f, height * (1 - Math.Abs(at) * 0.1f));
            var lobe = Oval(x, -tall / 2 - (height - tall) * 0.3f, Math.Min(half - Math.Abs(x), step * 0.95f), tall / 2);
            p.Fill(lobe, rind.Darker(Math.Abs(at) * 0.05f)).Shade(0.16f, 0.28f).Shine(0.08f, 0.3f);
        }
    }

    /// <summary>A curly stalk and a leaf on top of a pumpkin whose crown is at <paramref name="top"/>.</summary>
    public static void PumpkinStalk(this Pen p, float top, float scale = 1)
    {
        using var at = p.At(0, top, p.Dice.Near(0, 12), scale);
        p.Stroke(Curve(-34, 4, -52, -12, -40, -26, -28, -16), Green.Darker(0.1f), 4);
        p.Fill("M-7 6Q-8-14-2-26Q8-30 12-24Q4-14 7 6Z", Bark.Mix(Green, 0.4f)).Round();
        p.Fill(Leaf(6, -4, 52, -16, 14, 3), Green).Lines(Line(8, -4, 48, -15), Green.Darker(0.3f), 2).Shade(0.2f);
    }

    /// <summary>A carved face lit from within, about a point: eyes, nose and mouth.</summary>
    public static void CarvedFace(this Pen p, int face, float x, float y, float scale)
    {
        using var at = p.At(x, y, 0, scale);
        var cut = (face % 4) switch
        {
            0 => Poly(-34, -8, -14, -8, -24, -30) | Poly(14, -8, 34, -8, 24, -30) | Poly(-6, 4, 6, 4, 0, -6)
                 | Svg("M-40 14Q0 26 40 14Q30 46 0 48Q-30 46-40 14Z") - Box(-16, 12, 10, 12) - Box(8, 30, 10, 20),
            1 => Oval(-24, -14, 12, 14) | Oval(24, -14, 12, 14) | Svg("M-30 14Q0 34 30 14Q22 40 0 40Q-22 40-30 14Z"),
            2 => Svg("M-36-10Q-24-30-12-10Q-24-18-36-10Z") | Svg("M12-10Q24-30 36-10Q24-18 12-10Z") | Circle(0, 2, 5)
                 | Svg("M-36 14Q0 30 36 14Q26 44 0 44Q-26 44-36 14Z"),
            _ => Poly(-34, -6, -12, -6, -20, -30) | Svg("M12-16Q24-26 36-16Q24-20 12-16Z") | Poly(-5, 4, 5, 4, 0, -5)
                 | Svg("M-38 12Q-8 30 38 8Q30 40 2 44Q-28 44-38 12Z") - Box(-8, 8, 10, 12),
        };
        p.Fill(cut.Moved(p.LightSide * 3, -3), Bark.Darker(0.2f));
        p.Fill(cut, Candlelit);
        if (face % 4 == 1)
        {
            p.Fill(Circle(-21, -12, 5.5f) | Circle(27, -12, 5.5f), Bark.Darker(0.2f));
        }
        using (p.Finale(Movement.Pulse))
        {
            p.Fill(cut.Scaled(0.7f).Moved(0, 4), ((Colour)0xFFF4C2).Exact.Alpha(0.65f));
        }
    }

    /// <summary>A candle flame whose foot is at a point, with its glow in the finished picture.</summary>
    public static void CandleFlame(this Pen p, float x, float y, float size, float glow = 3)
    {
        using (p.At(x, y, 0, size / 40))
        {
            p.Fill("M0 0C-14 0-16-14-10-24C-6-30-2-34 0-42C4-34 8-30 11-23C16-12 12 0 0 0Z", Down(Lemon.Exact, Orange.Exact))
                .With(Svg("M0-2C-7-2-8-10-4-16L0-24L4-16C8-10 6-2 0-2Z"), Cream.Exact);
        }

        p.Halo(x, y - size * 0.5f, size * glow);
    }

    /// <summary>A window lit from within, with its bars and sill; it glows the brighter in the finished picture.</summary>
    public static void LitPane(this Pen p, Shape pane, Colour frame, bool bars = true)
    {
        var box = pane.Bounds;
        var width = Math.Max(2.4f, box.Width * 0.08f);
        p.Stroke(pane, frame, width * 2.4f);
        var glass = p.Fill(pane, Down(Lamplight, ((Colour)0xF6A33A).Exact));
        if (bars)
        {
            glass.Lines(Line(box.MidX, box.Top, box.MidX, box.Bottom) | Line(box.Left, box.MidY, box.Right, box.MidY), frame, width);
        }

        using (p.Finale())
        {
            p.Glow(box.MidX, box.MidY, Math.Max(box.Width, box.Height) * 1.3f, Lamplight, 0.35f);
        }
    }

    /// <summary>Two bright eyes, which catch the light of the moon.</summary>
    public static void CatEyes(this Pen p, float x, float y, float radius, float apart, Colour iris)
    {
        foreach (var side in new[] { -1, 1 })
        {
            p.Fill(Oval(x + side * apart, y, radius, radius * 1.05f), iris.Exact).With(Oval(x + side * apart, y + 1, radius * 0.34f, radius * 0.85f), Ink.Darker())
                .With(Circle(x + side * apart - radius * 0.35f, y - radius * 0.4f, radius * 0.28f), White.Exact);
        }
    }

    /// <summary>The soft glow that a carved pumpkin casts about itself, in the finished picture.</summary>
    public static void Candleglow(this Pen p, float x, float y, float radius)
    {
        using (p.Finale())
        {
            p.Glow(x, y, radius, Lamplight, 0.26f);
        }
    }

    /// <summary>Pink cheeks, for a friendly face.</summary>
    public static void PinkCheeks(this Pen p, float x, float y, float radius, float apart) =>
        p.Fill(Oval(x - apart, y, radius, radius * 0.6f) | Oval(x + apart, y, radius, radius * 0.6f), Pink.Alpha(0.7f));
}
