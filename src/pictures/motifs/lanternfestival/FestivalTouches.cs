namespace Tavorin.Pictures.Motifs;

/// <summary>What the things of the lantern festival share: lacquer, glowing paper, tiled eaves and festival clothes.</summary>
internal static class FestivalTouches
{
    public static readonly Colour Lacquer = 0xC8323A, Tile = 0x47506E, Whitewash = 0xF1ECE0, Jade = 0x3FA38A, Cane = 0xD9B766, Hair = 0x2E2A3C;

    /// <summary>The colours of lantern paper, which glows by itself.</summary>
    public static readonly IReadOnlyList<Colour> Papers = [0xE8443A, 0xF2703A, 0xF5B53C, 0xE85A8A, 0xEF4A50, 0xF59A3A];

    /// <summary>The colours of festival jackets and robes.</summary>
    public static readonly IReadOnlyList<Colour> Silks = [Red, Teal, Gold.Darker(0.1f), Plum, Coral, Blue, Jade, Pink.Darker(0.15f)];

    /// <summary>Paper lit from within, bright at its heart.</summary>
    public static Brush Lit(Colour paper) => Outward(paper.Lighter(0.7f).Exact, paper.Lighter(0.3f).Exact, paper.Exact);

    /// <summary>The outline of a lantern's paper, hung from y = 0, about 70 tall, by its shape.</summary>
    public static Shape LanternPaper(int shape) => (shape % 6) switch
    {
        0 => Oval(0, 38, 32, 28),
        1 => Box(-19, 10, 38, 62, 16),
        2 => Oval(0, 32, 44, 22),
        3 => Poly(-26, 12, 26, 12, 32, 40, 26, 68, -26, 68, -32, 40).Rounded(4),
        4 => Poly(0, 8, 28, 38, 0, 72, -28, 38).Rounded(6),
        _ => Svg("M-14 10C-40 14-40 62-14 66H14C40 62 40 14 14 10Z"),
    };

    /// <summary>A paper lantern of one of six shapes, hung from a hook at the origin, with its caps, ribs and tassel.</summary>
    public static void PaperLanternAt(this Pen p, int shape, Colour paper, bool tassel = true, float glow = 1)
    {
        var body = LanternPaper(shape);
        var box = body.Bounds;
        var (top, bottom, half) = (box.Top, box.Bottom, box.Width / 2);
        var rim = shape % 6 == 3 ? Ink : Gold.Darker(0.15f);
        if (tassel)
        {
            p.Stroke(Line(0, bottom, 0, bottom + 14), rim, 3);
            p.Fill(Svg("M-5 0H5L9 30Q0 34-9 30Z").Moved(0, bottom + 12), paper.Darker(0.1f).Exact).Lines(Line(-2, bottom + 18, -3, bottom + 40) | Line(3, bottom + 18, 4, bottom + 40), paper.Darker(0.35f).Exact, 1.4f);
        }

        var ribs = (shape % 6) switch
        {
            1 => Many(4, i => Line(-19, 22 + i * 13, 19, 22 + i * 13)),
            3 => Line(-10, 12, -10, 68) | Line(10, 12, 10, 68),
            4 => Line(0, 8, 0, 72) | Line(-14, 22, -14, 56) | Line(14, 22, 14, 56),
            _ => Many(3, j => Oval(0, box.MidY, half * (0.2f + j * 0.36f), box.Height / 2)),
        };
        p.Fill(body, Lit(paper)).Lines(ribs, paper.Darker(0.28f).Exact, 1.8f);
        if (shape % 6 == 3)
        {
            p.Fill(Box(-30, 4, 60, 10, 3) | Box(-30, 66, 60, 10, 3), Lacquer.Darker(0.3f)).Shine(0.2f);
            p.Stroke(Curve(-30, 8, -40, 4, -44, -6) | Curve(30, 8, 40, 4, 44, -6), Lacquer.Darker(0.3f), 4);
        }
        else
        {
            p.Fill(Box(-Math.Min(14, half * 0.5f), top - 5, Math.Min(28, half), 8, 3) | Box(-Math.Min(14, half * 0.5f), bottom - 3, Math.Min(28, half), 8, 3), rim).Shine(0.25f);
        }

        p.Stroke(Line(0, 0, 0, top - 4), Ink, 2);
        using (p.Finale())
        {
            p.Glow(0, box.MidY, Math.Max(box.Width, box.Height) * 1.3f * glow, paper.Lighter(0.45f).Exact, p.Palette.IsDark ? 0.42f : 0.3f);
        }
    }

    /// <summary>A round face with a smile, rosy cheeks and black hair, cut as a bob, tied in buns or in a plait.</summary>
    public static void FestivalHead(this Pen p, float x, float y, Colour skin, int hair, float radius = 30, Colour? hairColour = null)
    {
        var ink = hairColour ?? Hair;
        using var head = p.At(x, y, 0, radius / 30);
        switch (hair % 4)
        {
            case 0:
                p.Fill(Svg("M-34 4C-38-30-20-40 0-40C20-40 38-30 34 4L30 18H-30Z"), ink).Shine(0.1f, 0.3f);
                break;
            case 1:
                p.Fill(Circle(-24, -30, 13) | Circle(24, -30, 13), ink).Shine(0.15f, 0.3f);
                break;
            case 2:
                p.Stroke(Curve(-24, 0, -36, 30, -30, 56), ink, 10);
                p.Fill(Circle(-30, 60, 5), Red);
                break;
            default:
                p.Fill(Circle(0, -36, 12), ink).Shine(0.15f, 0.3f);
                p.Stroke(Line(-14, -44, 14, -30), Gold, 3);
                break;
        }

        p.Fill(Circle(0, 0, 30), skin).Shade(0.14f);
        p.Fill(Svg("M-31-2C-32-28-16-34 0-34C18-34 32-26 31-2C22-16 6-20-10-14C-18-10-26-6-31-2Z"), ink).Shine(0.12f, 0.3f);
        p.Fill(Svg("M-13-3q4-5 8 0q-4-2-8 0Z") | Svg("M7-3q4-5 8 0q-4-2-8 0Z"), Ink);
        p.Stroke(Curve(-13, -2, -9, -6, -5, -2) | Curve(7, -2, 11, -6, 15, -2), Ink, 2.6f);
        p.Fill(Svg("M-6 9Q1 18 8 9Q1 12-6 9Z"), Brick.Darker(0.1f));
        p.PinkCheeks(1, 6, 6, 17);
    }

    /// <summary>Upturned eaves of dark tile, their ends curling up, over a width at a height; the ridge lies <paramref name="rise"/> above.</summary>
    public static void Eaves(this Pen p, float x, float y, float width, float rise, Colour tile, float curl = 1)
    {
        var half = width / 2;
        var roof = Svg(FormattableString.Invariant($"M{x - half - 16 * curl} {y - 22 * curl}Q{x - half} {y + 4} {x - half * 0.7f} {y + 4}H{x + half * 0.7f}Q{x + half} {y + 4} {x + half + 16 * curl} {y - 22 * curl}Q{x + half * 0.8f} {y - 10} {x + half * 0.6f} {y - rise}H{x - half * 0.6f}Q{x - half * 0.8f} {y - 10} {x - half - 16 * curl} {y - 22 * curl}Z"));
        p.Fill(roof, Down(tile.Lighter(0.15f), tile))
            .Lines(Many((int)(width / 16), i => Line(x - half * 0.66f + i * 16, y - rise + 2, x - half * 0.8f + i * 16 * 1.12f, y + 2)), tile.Darker(0.3f), 2.4f)
            .With(Box(x - half - 20, y - 4, width + 40, 8), tile.Darker(0.35f)).Shine(0.1f, 0.3f);
        p.Fill(Box(x - half * 0.62f, y - rise - 6, width * 0.62f, 10, 4), tile.Darker(0.2f)).Shine(0.2f);
    }
}
