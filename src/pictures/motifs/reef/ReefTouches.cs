namespace Tavorin.Pictures.Motifs;

/// <summary>What the creatures of the reef share.</summary>
internal static class ReefTouches
{
    /// <summary>One of the colours of living coral.</summary>
    public static Colour Polyps(this Pen p) => p.Dice.Pick<Colour>(0xFF6F7D, 0xFF9A4D, 0xF9C846, 0xF57FB8, 0xB07BE8, 0xE8504F, 0x5FDDB5, 0xD957A8);

    /// <summary>A wide-awake eye, with its white showing.</summary>
    public static void RoundEye(this Pen p, float x, float y, float radius)
    {
        p.Fill(Circle(x, y, radius), White);
        p.Eye(x + radius * 0.2f, y, radius * 0.68f);
    }

    /// <summary>A string of bubbles, which rises from a point in the finished picture.</summary>
    public static void Breath(this Pen p, float x, float y, float size)
    {
        using var finale = p.Finale(Movement.Bob);
        for (var i = 0; i < 4; i++)
        {
            var bubble = Circle(x + p.Dice.Near(i % 2 * 2, 0.6f) * size, y - i * size * (2.4f + i * 0.35f), size * (0.55f + i * 0.22f));
            p.Fill(bubble, White.Exact.Alpha(0.22f)).Shine(0.16f, 0.9f);
        }
    }
}
