/*
 * Adapts the platform's attribution record to IAttributionInfo. Each property reads the captured
 * record when asked and keeps no value of its own, so a null there reaches the caller as null.
 */
using Tavorin.Platform.Attribution;

namespace KorvanelGames.VistralModule.Services.Adjust.Models;

public sealed class AttributionInfo(AttributionRecord record) : IAttributionInfo
{
    public string? adid => record.DeviceId;
    public string? network => record.Network;
    public string? adgroup => record.AdGroup;
    public string? campaign => record.Campaign;
    public string? creative => record.Creative;
    public string? clickLabel => record.ClickLabel;
    public string? trackerName => record.TrackerName;
    public string? trackerToken => record.TrackerToken;
    public string? costType => record.CostType;
    public double? costAmount => record.CostAmount;
    public string? costCurrency => record.CostCurrency;
    /// <summary>
    /// Filled from the record's InstallReferrer; the names differ on the two sides.
    /// </summary>
    public string? fbInstallReferrer => record.InstallReferrer;
}
