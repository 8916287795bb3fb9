namespace Tavorin.Pictures.Motifs;

/// <summary>What the people of the slopes share: bright suits, helmets with goggles, and their skis.</summary>
internal static class SkiKit
{
    public static readonly IReadOnlyList<Colour> Suits = [Red, Coral, Gold, Teal, Blue, Violet, Pink, Orange, Lime, Azure];

    public static readonly IReadOnlyList<Colour> Skins = [0xF9C9A4, 0xF2B48C, 0xC98A5E, 0x96603F];

    /// <summary>Two suit colours that differ.</summary>
    public static (Colour Jacket, Colour Trousers, Colour Helmet) Outfit(this Pen p)
    {
        var picks = p.Dice.Shuffled<Colour>(Suits);
        return (picks[0], p.Dice.Pick(Navy, Ink, picks[1], Slate), picks[2]);
    }

    /// <summary>A round face under a helmet, with goggles pushed up or worn, facing right.</summary>
    public static void HelmetHead(this Pen p, float x, float y, Colour helmet, Colour skin, float radius = 22, bool goggles = true)
    {
        using var head = p.At(x, y, 0, radius / 22);
        p.Fill(Circle(0, 0, 22), skin).With(Circle(3, 9, 4.5f), Coral.Alpha(0.45f)).Lines("M8 11q5 4 9 0", Bark.Darker(), 1.8f).Shade(0.14f);
        p.Fill("M-24 2C-26-30 22-32 25-4Q0-10-24 2Z", helmet).With("M-6-26Q4-30 12-24L8-18Q0-22-6-20Z", White.Alpha(0.45f)).Shade(0.2f);
        if (goggles)
        {
            p.Fill(Box(-22, -8, 48, 15, 7), Ink).With(Box(2, -6, 22, 11, 5), Across(Gold.Exact, Coral.Exact, Violet.Exact)).With(Box(6, -5, 6, 4, 2), White.Exact.Alpha(0.7f));
        }
        else
        {
            p.Fill(Circle(10, 0, 2.6f), Ink);
            p.Fill(Box(-20, -20, 44, 10, 5), Ink).With(Box(2, -19, 20, 8, 4), Across(Gold.Exact, Coral.Exact));
        }
    }

    /// <summary>A ski along y, from x to x + length, with its tip curled up at the front.</summary>
    public static void SkiBoard(this Pen p, float x, float y, float length, Colour colour, float degrees = 0)
    {
        using var ski = p.At(x, y, degrees);
        p.Fill(Svg($"M0-3H{length - 14}Q{length} -4 {length + 6}-16Q{length + 8}-10 {length - 2} 3H0Z").Rounded(2), colour).With(Box(0, -1, length - 8, 3), White.Alpha(0.5f));
    }

    /// <summary>A ski pole held at a hand, ending in a basket.</summary>
    public static void SkiPole(this Pen p, float x, float y, float endX, float endY)
    {
        p.Stroke(Line(x, y, endX, endY), Slate, 3.5f);
        p.Fill(Circle(endX + (x - endX) * 0.08f, endY + (y - endY) * 0.08f, 5), Ink);
    }
}
