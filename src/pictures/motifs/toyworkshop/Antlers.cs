namespace Tavorin.Pictures.Motifs;

/// <summary>The head and legs that all the reindeer share.</summary>
internal static class Antlers
{
    public static readonly Colour Tine = 0xC9A27A;

    /// <summary>The coat of one reindeer: from grey-brown to chestnut.</summary>
    public static Colour ReindeerCoat(this Pen p) => p.Dice.Pick<Colour>(0x9A6A4A, 0x8A6E5C, 0xB08660, 0x7A5A48, 0xA88062);

    /// <summary>A reindeer's head, facing right about its crown, with its great antlers.</summary>
    public static void ReindeerHead(this Pen p, Colour coat, float spread = 1, bool bell = true)
    {
        using (p.At(0, 0, scale: spread))
        {
            p.Stroke("M-2-4C-8-40-34-56-58-62M-20-40Q-36-42-42-58M-34-52Q-30-72-40-86M4-4C10-40 4-64 16-84M8-44Q24-50 30-64M12-66Q4-76 2-88", Tine, 6);
        }

        p.Fill(Leaf(-8, 4, -34, -6, 8), coat.Darker(0.15f)).With(Leaf(-10, 3, -28, -3, 3), Peach);
        p.Fill("M-10-2C4-12 24-6 40 12C48 20 46 32 36 32C24 32 12 26 0 24C-14 20-18 4-10-2Z", coat).With(Oval(34, 24, 13, 10), Cream).Shade(0.12f);
        p.Fill(Oval(42, 20, 7, 6), Ink).Shine(0.3f, 0.5f);
        p.Eye(10, 6, 3.6f);
        if (bell)
        {
            p.Stroke("M-6 22Q10 38 30 32", Red, 7);
        }
    }

    /// <summary>A leg from the hip through the knee to the hoof.</summary>
    public static void ReindeerLeg(this Pen p, Colour coat, params float[] joints)
    {
        p.Fill(Line(joints).Limb(18, 11, 9), coat);
        var (x, y) = (joints[^2], joints[^1]);
        p.Fill(Box(x - 8, y - 9, 17, 10, 3), Ink.Lighter(0.1f));
    }
}
