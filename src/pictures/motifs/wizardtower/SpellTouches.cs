namespace Tavorin.Pictures.Motifs;

/// <summary>Touches that the things of the wizard's tower share: starry cloth, teal spell-light and gold sparks.</summary>
internal static class SpellTouches
{
    /// <summary>The colour of kindly magic, which glows by itself.</summary>
    public static readonly Colour Arcane = ((Colour)0x63EAD8).Exact;

    public static readonly Colour Midnight = 0x27337A, Indigo = 0x3D3C92, Amethyst = 0x7A58C0, Parchment = 0xF3E2B8, Brass = 0xD9A441;

    /// <summary>The colours of robes, hats and book covers.</summary>
    public static readonly IReadOnlyList<Colour> Robes = [Midnight, Indigo, Amethyst, Teal.Darker(0.15f), Plum, Navy];

    /// <summary>A four-pointed gold spark, which twinkles in the finished picture.</summary>
    public static void Sparkle(this Pen p, float x, float y, float size)
    {
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Star(x, y, size, size * 0.22f, 4), Lemon.Exact);
        }
    }

    /// <summary>A pool of teal spell-light in the finished picture.</summary>
    public static void Spellglow(this Pen p, float x, float y, float radius, float strength = 0.5f)
    {
        using (p.Finale())
        {
            p.Glow(x, y, radius, Arcane, strength);
        }
    }

    /// <summary>Little gold stars and crescents strewn over a box, to decorate cloth.</summary>
    public static Shape Starry(Dice d, float left, float top, float width, float height, int count, float size = 6) => Many(count, i =>
    {
        var (x, y) = (left + d.Between(0, width), top + d.Between(0, height));
        return i % 4 == 3 ? Circle(x, y, size) - Circle(x + size * 0.5f, y - size * 0.3f, size * 0.85f) : Star(x, y, size, size * 0.42f);
    });

    /// <summary>A glass orb that glows in the finished picture.</summary>
    public static void Orb(this Pen p, float x, float y, float radius, Colour light)
    {
        p.Fill(Circle(x, y, radius), Outward(White.Exact, light.Exact, light.Darker(0.3f).Exact)).With(Circle(x - radius * 0.35f, y - radius * 0.4f, radius * 0.28f), White.Exact.Alpha(0.8f));
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(x, y, radius * 3.2f, light.Exact, 0.45f);
        }
    }

    /// <summary>A closed book lying flat, its spine towards the viewer, from its foot at y = 0.</summary>
    public static void LyingBook(this Pen p, float x, float y, float width, float thick, Colour cover, float turn = 0)
    {
        using var at = p.At(x, y, turn);
        p.Fill(Box(-width / 2, -thick, width, thick, 3), Parchment).Lines(Many(3, i => Line(-width / 2 + 6, -thick * (0.3f + i * 0.2f), width / 2 - 4, -thick * (0.3f + i * 0.2f))), Straw.Darker(0.2f), 1.2f);
        p.Fill(Box(-width / 2 - 3, -thick - 3, width * 0.3f, thick + 6, 4), cover).With(Box(-width / 2 - 3, -thick * 0.7f, width * 0.3f, 3), Gold).With(Box(-width / 2 - 3, -thick * 0.35f, width * 0.3f, 3), Gold).Shade(0.3f);
        p.Fill(Box(-width / 2 + width * 0.2f, -thick - 3, width * 0.8f + 3, 5, 2) | Box(-width / 2 + width * 0.2f, -2, width * 0.8f + 3, 5, 2), cover.Darker(0.1f));
    }

    /// <summary>Pink cheeks, for a friendly face.</summary>
    public static void Cheeks(this Pen p, float x, float y, float radius, float apart) =>
        p.Fill(Oval(x - apart, y, radius, radius * 0.6f) | Oval(x + apart, y, radius, radius * 0.6f), Pink.Alpha(0.7f));
}
