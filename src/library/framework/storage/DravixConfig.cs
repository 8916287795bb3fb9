namespace KorvanelGames.DravixModule;

/// <summary>The settings of the enciphered stores. The asset is optional.</summary>
public sealed class DravixConfig
{
    /// <summary>
    /// 100 ASCII letters and digits; when empty, each installation makes its own. Records written under another pass
    /// phrase cannot be read.
    /// </summary>
    public string? PassPhrase;
}
