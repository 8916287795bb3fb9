namespace KorvanelGames.ZantraModule;

/// <summary>The medium rectangle. It stays disabled with a service that offers none.</summary>
public sealed class MrecAd() : PartialScreenAdFacade("Mrec")
{
    internal override RevenueEvents RevenueEvents =>
        new(Config.MrecEcpmEventThresholds, Config.MrecCumulativeRevenueEventThresholds, Config.CustomMrecRevenueEventsToFirebase);

    protected override IAdPartialScreen? Current => Service?.Mrec;

    private static IMrecAdHandler? Service => Zantra.Service as IMrecAdHandler;
}
