namespace KorvanelGames.VistralModule;

/// <summary>Where this installation came from, under the names that Adjust gives the facts.</summary>
public interface IAttributionInfo
{
    string? adid { get; }
    string? network { get; }
    string? adgroup { get; }
    string? campaign { get; }
    string? creative { get; }
    string? clickLabel { get; }
    string? trackerName { get; }
    string? trackerToken { get; }
    string? costType { get; }
    double? costAmount { get; }
    string? costCurrency { get; }
    string? fbInstallReferrer { get; }
}
