/*
 * Answers each member of IAttributionInfo with a fixed value that is not null, so readers need no
 * null check. It holds no state, and one shared Instance can serve them.
 */
namespace KorvanelGames.VistralModule.Services.Adjust;

/// <summary>The attribution of an installation that has none yet.</summary>
public class NullAttribution : IAttributionInfo
{
    public static NullAttribution Instance { get; } = new();

    public string? adid => "";
    public string? network => "";
    public string? adgroup => "";
    public string? campaign => "";
    public string? creative => "";
    public string? clickLabel => "";
    public string? trackerName => "";
    public string? trackerToken => "";
    public string? costType => "";
    /// <summary>
    /// Zero and not null, so test the type to tell this from a free installation.
    /// </summary>
    public double? costAmount => 0;
    public string? costCurrency => "";
    public string? fbInstallReferrer => "";
}
