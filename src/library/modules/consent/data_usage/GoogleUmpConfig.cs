namespace KorvanelGames.DataUsageConsent;

/// <summary>Settings for an outside consent form. The game shows its own prompt and reads none of them.</summary>
public sealed class GoogleUmpConfig
{
    public bool TagForUnderAgeOfConsent { get; set; }

    public UmpDebugGeography DebugGeography { get; set; }

    public List<string> TestDeviceIds { get; set; } = [];

    /// <summary>Does nothing, as there is no such form to update.</summary>
    public void UpdateUmpConsent() { }
}
