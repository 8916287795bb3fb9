/*
 * Derives three town palettes from stock ones, mostly by changing the sky and the light. The two
 * night scenes inherit IsDark from Night, and anything not named keeps its stock value.
 */
namespace Tavorin.Pictures;

/// <summary>Lights for streets and fairs, where the evening is warmed by lamps.</summary>
internal static class TownLights
{
    /// <summary>
    /// Distinct from the palette of the same name in CountryLights: the glow and light are warmer
    /// here, and the water colours remain those of Night.
    /// </summary>
    public static Palette BlueHour { get; } = Palettes.Night with
    {
        Zenith = 0x15265E,
        Sky = 0x2F62A8,
        Glow = 0xF0B08E,
        Light = 0xEBDDEE,
        Shadow = 0x1C1C5E,
        Haze = 0x55639F,
        Cloud = 0x8C9BD6,
    };

    public static Palette Neon { get; } = Palettes.Night with
    {
        Zenith = 0x170F45,
        Sky = 0x4A2283,
        Glow = 0xE0559A,
        Light = 0xEDD6F6,
        Shadow = 0x220E52,
        Haze = 0x71389A,
        Cloud = 0xA468C4,
        Shallows = 0x7A45A6,
        Deeps = 0x1C1656,
    };

    /// <summary>
    /// Lifts Golden's sun from 0.3 to 0.5 and clears its sky, but keeps its shadow, cloud and
    /// water.
    /// </summary>
    public static Palette Apricot { get; } = Palettes.Golden with
    {
        Zenith = 0x3FA6B4,
        Sky = 0xA9DCCB,
        Glow = 0xFFC79A,
        Light = 0xFFF7EA,
        Haze = 0xD9B8B0,
        SunHeight = 0.5f,
    };
}
