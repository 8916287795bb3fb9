namespace Tavorin.Pictures.Motifs;

/// <summary>What dinosaurs share.</summary>
internal static class Saurians
{
    /// <summary>A skin, and a colour for its crests and plates.</summary>
    public static (Colour Skin, Colour Crest) Scales(this Pen p) => p.Dice.Pick<(Colour, Colour)>(
        (0x3FAFB0, Gold), (0xF08A4B, Teal), (0x9A7BD8, Gold), (0x5B9BE0, Coral), (0xE8685A, Lemon), (0xF2B94B, Coral), (0xE57FA4, Violet));

    /// <summary>A pillar of a leg with toenails, from a hip down to the ground.</summary>
    public static void Pillar(this Pen p, float x, float hip, float width, Colour skin)
    {
        var half = width / 2;
        p.Fill(Blob(x, hip - half, x + half * 1.3f, hip, x + half * 0.9f, hip * 0.45f, x + half * 1.05f, 2, x - half * 0.95f, 2, x - half * 0.85f, hip * 0.45f, x - half * 1.4f, hip) & Box(-300, -300, 600, 301), skin)
            .With(Many(3, i => Oval(x + (i - 0.6f) * width * 0.29f, 1, width * 0.13f, width * 0.2f)), Cream).Shade(0.16f, 0.18f);
    }

    /// <summary>The hind leg of a runner, with its thigh and claws.</summary>
    public static void Drumstick(this Pen p, float x, Colour skin)
    {
        using var place = p.At(x, 0);
        p.Fill(Many(3, i => Poly(14, -7, 24, 1, 12, 1).Moved(i * 3 - 1, -i % 2)), Cream);
        p.Fill("M-22-70C-20-96 20-94 22-66C22-50 8-40 2-30L4-12Q20-10 20 1H-12L-16-32C-14-44-24-54-22-70Z", skin).Shade(0.14f).Shine(0.05f);
    }

    public static Shape Dapples(this Pen p, float left, float top, float width, float height, float radius = 3.6f) =>
        Grounds.Specks(p.Dice, SKRect.Create(left, top, width, height), 16, radius);
}
