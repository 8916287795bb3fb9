namespace KorvanelGames.Localization;

/// <summary>The parts of a locale that may be missing, in which case they are empty.</summary>
public static class Extensions
{
    public static string Code(Locale? locale) => locale?.Code ?? "";

    /// <summary>The English name.</summary>
    public static string Name(Locale? locale) => locale?.Name ?? "";

    public static string NativeName(Locale? locale) => locale?.NativeName ?? "";
}
