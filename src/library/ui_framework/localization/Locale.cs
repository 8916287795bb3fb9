namespace KorvanelGames.Localization;

/// <summary>A language that the settings know, such as "de", "German", "Deutsch". Settings and sheets go by the English name.</summary>
public sealed record Locale(string Code, string Name, string NativeName);
