namespace Tavorin.Platform.Ads;

/// <summary>How a banner or a medium rectangle is made.</summary>
public sealed record AdViewOptions(AdViewPosition Position, string? CustomData)
{
    /// <summary>What fills the strip beside a banner that is narrower than the screen.</summary>
    public Color Background { get; init; } = Color.White;

    public IReadOnlyDictionary<string, string> ExtraParameters { get; init; } = new Dictionary<string, string>();

    /// <summary>Whether a banner takes the screen's whole width.</summary>
    internal bool IsAdaptive => ExtraParameters.GetValueOrDefault("adaptive_banner") != "false";
}
