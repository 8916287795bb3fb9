namespace Tavorin.Pictures.Motifs;

/// <summary>The colours and touches that the hot springs' inns, bathers and gates share.</summary>
internal static class OnsenTouches
{
    public static readonly Colour Vermilion = 0xD9483A, Cedar = 0x9A5E3A, DarkTimber = 0x5A3A30, Skin = 0xF4C9A4, Hair = 0x2E2A36, Granite = 0x9C98A8, Macaque = 0xB89A86, MacaqueFace = 0xE8788A;

    /// <summary>Robe cloth: indigo, plum, teal and rust, each with a paler pattern.</summary>
    public static readonly IReadOnlyList<Colour> Robes = [0x34508C, 0x8E4A7E, 0x2F7A86, 0xB8583E, 0x4A6FA8];

    /// <summary>Bright towels folded on bathers' heads and over rails.</summary>
    public static readonly IReadOnlyList<Colour> Towels = [0xF28C3C, 0xF291A8, 0x62B2E4, 0xF7B84B, 0xA3C95A, 0xE8604C];

    /// <summary>A round head with a face turned to the right.</summary>
    public static void OnsenFace(this Pen p, float x, float y, float radius, Colour skin, bool rosy = true)
    {
        p.Fill(Circle(x, y, radius), skin).Shade(0.2f);
        p.Eye(x + radius * 0.38f, y - radius * 0.05f, radius * 0.13f);
        if (rosy)
        {
            p.Fill(Circle(x + radius * 0.55f, y + radius * 0.35f, radius * 0.18f), Coral.Alpha(0.45f));
        }
    }

    /// <summary>A folded towel sitting on top of a head.</summary>
    public static void HeadTowel(this Pen p, float x, float y, float radius, Colour towel) =>
        p.Fill(Box(x - radius * 0.8f, y - radius * 1.25f, radius * 1.6f, radius * 0.5f, radius * 0.2f), towel).Lines(Line(x - radius * 0.8f, y - radius * 1.05f, x + radius * 0.8f, y - radius * 1.05f), White.Alpha(0.6f), radius * 0.08f).Shade(0.25f);

    /// <summary>A cap of snow along the top of a shape.</summary>
    public static void SnowCap(this Pen p, Shape top, float depth)
    {
        var cap = top - top.Moved(0, depth);
        p.Fill(cap, Down(White, White, 0xD5E3F7)).Shade(0.12f);
    }

    /// <summary>Wisps of steam rising from a point.</summary>
    public static void Wisps(this Pen p, float x, float y, float height, int count = 3)
    {
        var d = p.Dice;
        p.Fill(Many(count, i => Svg("M0 0C-16-30 16-50 0-80C-10-100 10-120 0-140").Limb(10, 14, 8, 3).Scaled(d.Between(0.8f, 1.2f), height / 140).Moved(x + (i - (count - 1) / 2f) * 26, y)), White.Exact.Alpha(0.45f));
    }
}
