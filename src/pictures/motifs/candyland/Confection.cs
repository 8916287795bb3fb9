namespace Tavorin.Pictures.Motifs;

/// <summary>The colours and touches that the sweets of the candy land share.</summary>
internal static class Confection
{
    public static readonly Colour
        Chocolate = 0x6B3D2E, MilkChocolate = 0x9A5B3C, Caramel = 0xD98A3D, Gingerbread = 0xC07838, Biscuit = 0xE2A65A,
        Vanilla = 0xFFF1D6, Strawberry = 0xF58BA8, Mint = 0x7FD8BE, Pistachio = 0xB5D67A, Blueberry = 0x7FA8E8,
        Lavender = 0xB69AE6, Lemonade = 0xFBE27A, Bubblegum = 0xFF9FCB, Cherry = 0xE0344A, Liquorice = 0x3A2B3E;

    /// <summary>The pale colours of icing and ice cream.</summary>
    public static readonly IReadOnlyList<Colour> Icings = [Strawberry, Mint, Vanilla, Blueberry, Lavender, Lemonade, Bubblegum, Pistachio];

    /// <summary>The strong colours of boiled sweets and gumdrops.</summary>
    public static readonly IReadOnlyList<Colour> Drops = [Cherry, Orange, Gold, Lime, Teal, Blue, Violet, Coral, Pink];

    /// <summary>Sprinkles strewn over a box of a patch: short bright rods at every angle.</summary>
    public static Pen.Patch Sprinkled(this Pen.Patch patch, Dice d, SKRect box, int count, float length = 9)
    {
        foreach (var colour in new[] { Cherry, Lemonade, Mint, Blueberry, White })
        {
            patch.With(Many(count / 5 + 1, _ => Box(-length / 2, -length / 6, length, length / 3, length / 6).Turned(d.Between(0, 180)).Moved(d.Between(box.Left, box.Right), d.Between(box.Top, box.Bottom))), colour);
        }

        return patch;
    }

    /// <summary>Diagonal stripes across a patch, as on a candy cane.</summary>
    public static Pen.Patch Striped(this Pen.Patch patch, SKRect box, Colour stripe, float width, float slant = 35)
    {
        var reach = box.Width + box.Height;
        var count = (int)(reach * 2 / (width * 2)) + 2;
        return patch.With(Many(count, i => Box(box.MidX - reach + i * width * 2, box.MidY - reach, width, reach * 2).Turned(slant, box.MidX, box.MidY)), stripe);
    }

    /// <summary>A swirl of two colours in a disc, as on a big lollipop.</summary>
    public static void Swirl(this Pen p, float x, float y, float radius, Colour first, Colour second, int arms = 3)
    {
        var disc = p.Fill(Circle(x, y, radius), first);
        var arm = Svg("M0 0C30-10 60 10 62 46C64 70 40 96 10 100C50 80 54 40 30 22C18 12 8 8 0 0Z");
        disc.With(Many(arms, i => arm.Scaled(radius / 100).Turned(i * 360f / arms).Moved(x, y)), second).Model();
        p.Fill(Circle(x - radius * 0.35f, y - radius * 0.4f, radius * 0.14f), White.Alpha(0.55f));
    }

    /// <summary>The sugar sparkle on a gumdrop or a boiled sweet: a little star that twinkles in the finished picture.</summary>
    public static void SugarGlint(this Pen p, float x, float y, float size)
    {
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Star(x, y, size, size * 0.2f, 4), White.Exact.Alpha(0.9f));
        }
    }

    /// <summary>A gumdrop on the origin: a sugared dome with a flat foot.</summary>
    public static void Drop(this Pen p, float x, float y, float radius, Colour colour)
    {
        p.Fill(Svg("M-1 0C-1-0.9-0.6-1.3 0-1.3C0.6-1.3 1-0.9 1 0Z").Scaled(radius).Moved(x, y), colour)
            .With(Grounds.Specks(p.Dice, new SKRect(x - radius, y - radius * 1.3f, x + radius, y), (int)(radius / 2) + 4, Math.Max(1, radius * 0.05f)), White.Alpha(0.45f)).Model();
    }

    /// <summary>A face of two dots and a smile, for biscuits and sweets that are people.</summary>
    public static void Smile(this Pen p, float x, float y, float size, Colour ink)
    {
        p.Fill(Circle(x - size * 0.4f, y, size * 0.16f) | Circle(x + size * 0.4f, y, size * 0.16f), ink);
        p.Stroke(Svg("M-0.35 0.35Q0 0.7 0.35 0.35").Scaled(size).Moved(x, y), ink, size * 0.1f);
    }

    /// <summary>Icing piped in a wavy line, as along the edges of a gingerbread house.</summary>
    public static Shape Piping(float x0, float y0, float x1, float y1, float wave)
    {
        var length = MathF.Sqrt((x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0));
        var count = Math.Max(2, (int)(length / (wave * 3)));
        return Curve([.. Enumerable.Range(0, count + 1).SelectMany(i =>
        {
            var t = i / (float)count;
            var (nx, ny) = ((y0 - y1) / length, (x1 - x0) / length);
            var side = i % 2 == 0 ? 0 : wave;
            return new[] { x0 + (x1 - x0) * t + nx * side, y0 + (y1 - y0) * t + ny * side };
        })]);
    }
}
