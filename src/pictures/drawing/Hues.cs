namespace Tavorin.Pictures;

/// <summary>The paint box that all motifs share, so that any two sit well together.</summary>
internal static class Hues
{
    public static readonly Colour
        White = 0xFFFFFF, Cream = 0xFFF6E3, Ink = 0x2B3353, Slate = 0x5B6785, Steel = 0x9FB0C3,
        Coral = 0xE8604C, Red = 0xCF3F45, Orange = 0xF28C3C, Gold = 0xF7B84B, Lemon = 0xFBDD6B,
        Lime = 0xA3C95A, Green = 0x56A66B, Forest = 0x2B7562, Mint = 0x8AD4B8, Teal = 0x2A9499,
        Azure = 0x62B2E4, Blue = 0x3B78C2, Navy = 0x2F4A86, Violet = 0x8A6BC4, Plum = 0x8E4A7E,
        Pink = 0xF291A8, Peach = 0xF8B68E, Straw = 0xE6BE78, Wood = 0xB9794B, Bark = 0x7A4E3C, Brick = 0xBF5B45;

    /// <summary>Lamplight and lit windows.</summary>
    public static readonly Colour Lamplight = ((Colour)0xFFDE82).Exact;

    /// <summary>Strong colours for painted and dyed things.</summary>
    public static readonly IReadOnlyList<Colour> Brights = [Coral, Gold, Teal, Blue, Orange, Red, Green, Violet, Pink, Navy];

    /// <summary>Soft colours for walls.</summary>
    public static readonly IReadOnlyList<Colour> Pastels = [0xF9CF72, 0xF4977E, 0x8FD0C2, 0x8DBBE8, 0xF3A5B5, 0xBBA5DE, 0xF7B079, 0xB9D48A];

    public static readonly IReadOnlyList<Colour> Blossoms = [Coral, Gold, Pink, Violet, Azure, Orange, Red, Lemon];
}
