namespace Tavorin.Pictures.Motifs;

/// <summary>Parts that instruments share.</summary>
internal static class Instruments
{
    /// <summary>A keyboard whose upper left corner is the origin.</summary>
    public static void Keys(this Pen p, float width, float height, int count)
    {
        var key = width / count;
        int[] sharps = [.. Enumerable.Range(1, count - 1).Where(i => i % 7 is not (0 or 3))];
        p.Fill(Box(0, 0, width, height), Cream).Lines(Many(count, i => Line(i * key, 0, i * key, height)), Slate, key * 0.07f)
            .With(Many(sharps.Length, i => Box((sharps[i] - 0.3f) * key, -key, key * 0.6f, height * 0.6f + key, key * 0.1f)), Ink).Cast(Box(0, height * 0.9f, width, height));
    }

    /// <summary>Brass tubing along a line.</summary>
    public static void Tube(this Pen p, Shape line, float width)
    {
        p.Stroke(line, Orange.Darker(0.15f), width);
        p.Stroke(line.Moved(-width * 0.1f, -width * 0.12f), Gold, width * 0.62f);
        p.Stroke(line.Moved(-width * 0.2f, -width * 0.22f), Cream.Alpha(0.55f), width * 0.16f);
    }

    /// <summary>A flared bell that opens to the right of the origin.</summary>
    public static void Flare(this Pen p, Colour metal)
    {
        p.Fill("M0-6Q44-8 62-36V36Q44 8 0 6Z", Down(metal.Lighter(0.5f), metal, metal.Darker(0.25f)));
        p.Fill(Oval(62, 0, 11, 37), metal.Lighter(0.4f)).With(Oval(63, 0, 8, 32), Outward(Bark, metal));
    }
}
