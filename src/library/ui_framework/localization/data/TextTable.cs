namespace KorvanelGames.Localization;

/// <summary>Texts by key, then by language code.</summary>
public sealed class TextTable : Dictionary<string, Dictionary<string, string>>;
