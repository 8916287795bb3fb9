namespace Tavorin.Pictures.Motifs;

/// <summary>The paints of the great river valley: sunbaked stone, mud brick, papyrus green and the blues of the old painters.</summary>
internal static class NileKit
{
    public static readonly Colour
        Sandstone = 0xD99A5C, Limestone = 0xE2B57A, Mudbrick = 0xB8744A, Ochre = 0xD98A2E, Papyrus = 0x5E9E3E,
        Reed = 0x8FB04A, Lapis = 0x2E5BA8, Turquoise = 0x2FB3A8, Henna = 0xB8482E, Linen = 0xF4EEDC, Skin = 0xA8673E, Hide = 0x8A5A3C;

    /// <summary>Ripples round something standing in the water.</summary>
    public static void Ripple(this Pen p, float radius)
    {
        p.Fill(Oval(0, 2, radius, radius * 0.18f), p.Palette.Shadow.Exact.Alpha(0.22f));
        p.Stroke(Svg("M-1 0Q-0.5 0.12 0 0Q0.5 0.12 1 0").Scaled(radius, radius), White.Alpha(0.5f), Math.Max(2, radius * 0.05f));
    }

    /// <summary>A person in a long robe, standing, with the arms drawn by the caller; the head's centre is at (0, -150).</summary>
    public static void Robed(this Pen p, Colour robe, Colour wrap, Colour skin)
    {
        p.Fill(Svg("M-34 0L-26-110Q-24-124 0-126Q24-124 26-110L34 0Z"), Down(robe, robe.Darker(0.15f))).With(Box(-34, -14, 68, 14), robe.Darker(0.25f)).Round(0.25f);
        p.Fill(Box(-8, -136, 16, 14), skin);
        p.Fill(Circle(0, -150, 18), skin).Shade(0.2f);
        p.Fill(Svg("M-20-152Q-20-178 0-178Q22-178 22-152Q10-162 0-162Q-10-162-20-152Z") | Circle(-16, -148, 6), wrap).Shade(0.15f);
        p.Eye(8, -150, 2.6f);
    }
}
