/*
 * Holds the base palettes from which the country, town and room lights are derived. Eight are
 * written out in full; the others copy one of those and change a few colours. Static initialisers
 * run from top to bottom, so a palette must stand above whatever reads it: a copy made too early
 * would start from null and fail, and a list would hold null. Properties left out, such as Grass
 * and Foliage, take the defaults in Palette.
 */
namespace Tavorin.Pictures;

/// <summary>The stock lights: the hours of the day out of doors, and two for rooms.</summary>
internal static class Palettes
{
    public static Palette Dawn { get; } = new()
    {
        Zenith = 0x6F9BD8,
        Sky = 0xE9B9D0,
        Glow = 0xFFE3B8,
        Sun = 0xFFF6D8,
        Light = 0xFFF1F0,
        Shadow = 0x4A3F8F,
        Haze = 0xC9B2D8,
        Cloud = 0xFFF4F0,
        Shallows = 0x9CCFD6,
        Deeps = 0x3A7FAE,
        SunHeight = 0.2f,
    };

    public static Palette Morning { get; } = new()
    {
        Zenith = 0x4FB0D8,
        Sky = 0x9FE0E2,
        Glow = 0xFFF5CF,
        Sun = 0xFFFBDD,
        Light = 0xFFFDF2,
        Shadow = 0x2C4A86,
        Haze = 0xA9D5DC,
        Cloud = 0xFFFFFF,
        Shallows = 0x6FD6CB,
        Deeps = 0x1688A6,
        SunHeight = 0.55f,
    };

    /// <summary>
    /// Light is pure white, the neutral value for the multiplication in Illuminate, so paints keep
    /// their own colours apart from haze.
    /// </summary>
    public static Palette Noon { get; } = new()
    {
        Zenith = 0x2F83D8,
        Sky = 0x6DBDF0,
        Glow = 0xD5F1F7,
        Sun = 0xFFF7C2,
        Light = 0xFFFFFF,
        Shadow = 0x27408B,
        Haze = 0x9CC8EA,
        Cloud = 0xFFFFFF,
        Shallows = 0x4CC4DC,
        Deeps = 0x1667B2,
        SunHeight = 0.85f,
    };

    public static Palette Golden { get; } = new()
    {
        Zenith = 0x4A9FB0,
        Sky = 0xF4D08A,
        Glow = 0xFFAE62,
        Sun = 0xFFF4C4,
        Light = 0xFFEED2,
        Shadow = 0x66305E,
        Haze = 0xE5A488,
        Cloud = 0xFFF5DC,
        Shallows = 0x5CBDB8,
        Deeps = 0x14688A,
        SunHeight = 0.3f,
    };

    public static Palette Sunset { get; } = new()
    {
        Zenith = 0x5B68BE,
        Sky = 0xD68FBB,
        Glow = 0xFFBE86,
        Sun = 0xFFF1BE,
        Light = 0xFFF2EA,
        Shadow = 0x472A75,
        Haze = 0xB983B4,
        Cloud = 0xFFF1DF,
        Shallows = 0x4FB8BE,
        Deeps = 0x1A5F82,
        SunHeight = 0.16f,
    };

    /// <summary>
    /// The lowest sun of the stock palettes, yet IsDark stays false, so this still counts as
    /// evening and not as night.
    /// </summary>
    public static Palette Dusk { get; } = new()
    {
        Zenith = 0x2A2C72,
        Sky = 0x8A55A4,
        Glow = 0xFF9478,
        Sun = 0xFFDDAA,
        Light = 0xF0DAEE,
        Shadow = 0x2A1A5E,
        Haze = 0x84599F,
        Cloud = 0xF5A5A8,
        Shallows = 0x8570B4,
        Deeps = 0x232F72,
        SunHeight = 0.1f,
    };

    /// <summary>
    /// The one full palette that sets IsDark, which each copy of it inherits. It gives no
    /// SunHeight, so the default of 0.75 applies.
    /// </summary>
    public static Palette Night { get; } = new()
    {
        Zenith = 0x0F1740,
        Sky = 0x21397A,
        Glow = 0x4A78B0,
        Sun = 0xFDF6D5,
        Light = 0xBEC8F5,
        Shadow = 0x0E1240,
        Haze = 0x34508F,
        Cloud = 0x7288C6,
        Shallows = 0x33699F,
        Deeps = 0x101F52,
        IsDark = true,
    };

    public static Palette Overcast { get; } = new()
    {
        Zenith = 0x6F8FAE,
        Sky = 0xA9C0CF,
        Glow = 0xE8EBDD,
        Sun = 0xFFFCEA,
        Light = 0xF0F4F7,
        Shadow = 0x33456B,
        Haze = 0xA9BCC9,
        Cloud = 0xFAFCFF,
        Shallows = 0x86B8B8,
        Deeps = 0x35708A,
        SunHeight = 0.6f,
    };

    /// <summary>A night bright enough for colours to tell.</summary>
    public static Palette Moonlit { get; } = Night with { Light = 0xDADCFA };

    /// <summary>A lamplit room, with the night outside its windows.</summary>
    public static Palette Lamplit { get; } = Night with { Light = 0xFFE6C8, Shadow = 0x45204A, Sun = 0xFFE9AE };

    /// <summary>A bright room, with the morning outside its windows.</summary>
    public static Palette Sunlit { get; } = Morning with { Light = 0xFFF9EE, Shadow = 0x553A70 };

    /// <summary>
    /// An ordered choice of seven; Overcast, Moonlit and the two room palettes are left out. It
    /// must stay below the palettes it lists.
    /// </summary>
    public static IReadOnlyList<Palette> Outdoors { get; } = [Sunset, Noon, Dusk, Morning, Golden, Night, Dawn];
}
