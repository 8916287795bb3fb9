namespace Tavorin.Pictures.Motifs;

/// <summary>The colours and fittings that the museum's displays share.</summary>
internal static class Exhibits
{
    public static readonly Colour
        Bone = 0xDDAE74, Fossil = 0xA8744A, Brass = 0xD9A23A, Velvet = 0xB0324A, Marble = 0xE9E4EE, Slate = 0x4E5A78, Glass = 0x9ED8EA, Mahogany = 0x8A4A32;

    /// <summary>A low plinth of dark stone from the origin up to a height, with a brass plaque of plain shape.</summary>
    public static void Plinth(Pen p, float halfWidth, float height, Colour stone)
    {
        p.Fill(Box(-halfWidth, -height, halfWidth * 2, height, 6), Down(stone.Lighter(0.1f), stone.Darker(0.15f)))
            .With(Box(-halfWidth, -height, halfWidth * 2, height * 0.18f), stone.Lighter(0.3f))
            .With(Box(-halfWidth * 0.3f, -height * 0.62f, halfWidth * 0.6f, height * 0.3f, 4), Brass).Shade(0.25f);
    }

    /// <summary>A glass case over whatever was drawn: a pale sheen, an edge, and a glint.</summary>
    public static void Vitrine(Pen p, Shape glass)
    {
        var box = glass.Bounds;
        p.Fill(glass, Glass.Alpha(0.22f)).Lines(glass, White.Alpha(0.7f), 5)
            .With(Leaf(box.Left + box.Width * 0.18f, box.Bottom - box.Height * 0.1f, box.Left + box.Width * 0.42f, box.Top + box.Height * 0.08f, box.Width * 0.05f), White.Alpha(0.45f));
    }

    /// <summary>Bones along a line: a rounded rod with knuckles at each end.</summary>
    public static Shape BoneRod(float x1, float y1, float x2, float y2, float width) =>
        Line(x1, y1, x2, y2).Thick(width) | Circle(x1, y1, width * 0.75f) | Circle(x2, y2, width * 0.75f);
}
