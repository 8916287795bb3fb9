namespace KorvanelGames.Tolvik.Bridges;

public sealed class AdmostConfig
{
    /// <summary>Whether the load hook starts the bridge.</summary>
    public bool AutoInitialize = true;

    public string IosAppId = "";

    /// <summary>The id that the bridge starts with on every platform; required.</summary>
    public string AndroidAppId = "";

    public bool IsHuaweiApp;

    public bool IsApiHttps = true;
}
