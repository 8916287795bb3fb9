/*
 * Holds palettes for country scenes, each made by copying a stock palette and replacing some of
 * its colours. Whatever is not named here follows the stock one, so a change in Palettes also
 * reaches these, while the stock palettes themselves stay as they were.
 */
namespace Tavorin.Pictures;

/// <summary>The lights of lakes, woods and snow.</summary>
internal static class CountryLights
{
    public static Palette Glacier { get; } = Palettes.Noon with { Shallows = 0x62E0D2, Deeps = 0x0F86A0, Rock = 0x7C86AC };

    public static Palette Alpenglow { get; } = Palettes.Sunset with { Zenith = 0x4A62B8, Sky = 0xF09AA8, Glow = 0xFFD29A, Light = 0xFFE9E2, Rock = 0xA4739F, Shallows = 0x7CC4CC };

    /// <summary>
    /// IsDark comes from Night, so the moon and stars stay out although the sky is brighter.
    /// </summary>
    public static Palette Starlight { get; } = Palettes.Night with { Zenith = 0x14123F, Sky = 0x35307F, Glow = 0x3F8FAE, Light = 0xD2CFF2, Grass = 0x4C8F74 };

    public static Palette Afterglow { get; } = Palettes.Dusk with { Zenith = 0x1D3566, Sky = 0xC2607A, Glow = 0xFFB25E, Light = 0xFAE0DC, Grass = 0x6C9F62 };

    public static Palette BlueHour { get; } = Palettes.Night with { Zenith = 0x1C2F7A, Sky = 0x3D68BC, Glow = 0xB7A6DC, Light = 0xD5DDFF, Haze = 0x6279C4, Shadow = 0x1C2570, Cloud = 0x93A6E2, Shallows = 0x5C96D2 };

    /// <summary>
    /// InAutumn is applied first and supplies the grass and foliage; the values here then go over
    /// Golden's, raising the sun from 0.3 to 0.45.
    /// </summary>
    public static Palette Amber { get; } = Palettes.Golden.InAutumn with { Zenith = 0xF2B45E, Sky = 0xFFD98A, Glow = 0xFFF0BE, Haze = 0xF2B574, Light = 0xFFF6E2, SunHeight = 0.45f };

    public static Palette TealMist { get; } = Palettes.Morning.InAutumn with { Zenith = 0x3F98A2, Sky = 0x8CCBC2, Glow = 0xEDF2CC, Haze = 0x7FBDB8, Shadow = 0x3A3266 };
}
