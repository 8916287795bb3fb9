/*
 * Derives room palettes by changing mainly Light and Shadow, which act on the things painted, and
 * leaving the sky colours of the stock palette for the view outside. The two lists must stay below
 * the palettes they name, because initialisers run in order.
 */
namespace Tavorin.Pictures;

/// <summary>Lights for rooms: warm within, whatever the hour and the season beyond the window.</summary>
internal static class RoomLights
{
    public static Palette Teatime { get; } = Palettes.Sunset with { Light = 0xFFF0DE, Shadow = 0x55265F };

    public static Palette Harvest { get; } = Palettes.Golden.InAutumn with { Light = 0xFFF1D8 };

    public static Palette Blossom { get; } = Palettes.Dawn.InSpring with { Light = 0xFFF8F4 };

    /// <summary>
    /// Built on Lamplit, itself a copy of Night, so IsDark stays true; the pale grass stands for
    /// snow.
    /// </summary>
    public static Palette Snowbound { get; } = Palettes.Lamplit with { Grass = 0xC3D8FF, Foliage = [0x3C8878, 0x2F7570], Light = 0xFFEEDC };

    public static Palette Twilight { get; } = Palettes.Dusk with { Light = 0xFFE6D6, Shadow = 0x3A1A55 };

    public static IReadOnlyList<Palette> ByDay { get; } = [Palettes.Sunlit, Teatime, Palettes.Lamplit, Blossom, Harvest, Snowbound, Twilight];

    /// <summary>
    /// The same seven as ByDay in another order, arranged so that no position holds the same
    /// palette in both lists.
    /// </summary>
    public static IReadOnlyList<Palette> ByLamp { get; } = [Snowbound, Harvest, Twilight, Palettes.Sunlit, Teatime, Palettes.Lamplit, Blossom];
}
