namespace Tavorin.Pictures.Motifs;

/// <summary>The colours and touches of the world underground: lamp flames, crystal light and the miners' gear.</summary>
internal static class CavernTouches
{
    public static readonly Colour Flame = ((Colour)0xFFB43C).Exact, Wick = ((Colour)0xFFF1B0).Exact, Iron = 0x4F5670, Brass = 0xD9A441, Timber = 0x9A6440;

    /// <summary>The glowing hues of crystals; they shine by their own light.</summary>
    public static readonly IReadOnlyList<Colour> Glows = [0x8FE8FF, 0xC79BFF, 0x7FF0B8, 0xFF9CD6, 0xFFD36E, 0x7FB4FF];

    /// <summary>A little flame, lit in the finished picture with a halo round it.</summary>
    public static void LampFlame(this Pen p, float x, float y, float size, float halo = 3)
    {
        p.Fill(Leaf(x, y + size * 0.4f, x, y - size, size * 0.8f), Flame).With(Leaf(x, y + size * 0.3f, x, y - size * 0.45f, size * 0.4f), Wick);
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(x, y, size * halo * 2, Lamplight, p.Palette.IsDark ? 0.7f : 0.5f);
            p.Fill(Leaf(x, y + size * 0.4f, x, y - size * 1.1f, size * 0.85f), Flame).With(Leaf(x, y + size * 0.3f, x, y - size * 0.5f, size * 0.45f), Wick);
        }
    }

    /// <summary>A faceted crystal prism standing from its foot at an angle, lit from within.</summary>
    public static void Prism(this Pen p, float x, float y, float length, float width, float lean, Colour glow)
    {
        using var at = p.At(x, y, lean);
        var w = width / 2;
        var body = Poly(-w, 0, -w, -length, 0, -length - width * 0.9f, w, -length, w, 0);
        p.Fill(body, Down(glow.Lighter(0.35f).Exact, glow.Exact, glow.Darker(0.35f).Exact))
            .With(Poly(0, 0, 0, -length - width * 0.9f, w, -length, w, 0), glow.Darker(0.3f).Exact.Alpha(0.55f))
            .With(Poly(-w * 0.6f, -length * 0.2f, -w * 0.3f, -length * 0.95f, -w * 0.05f, -length * 0.9f, -w * 0.3f, -length * 0.15f), White.Exact.Alpha(0.55f));
    }

    /// <summary>A miner's hard hat with its lamp, drawn about its brim centre.</summary>
    public static void HardHat(this Pen p, float x, float y, float scale, Colour shell)
    {
        using var at = p.At(x, y, 0, scale);
        p.Fill(Svg("M-40 0C-40-46 40-46 40 0Z") | Box(-50, -6, 100, 12, 6), shell).Lines(Line(0, -34, 0, -4), shell.Darker(0.2f), 5).Model();
        p.Fill(Box(-12, -34, 24, 18, 6), Iron).With(Circle(0, -25, 7), Lemon.Exact);
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(0, -25, 70, Lamplight, 0.45f);
            p.Fill(Circle(0, -25, 7), Wick);
        }
    }
}
