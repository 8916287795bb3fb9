namespace KorvanelGames.PrambleModule.Simulation;

/// <summary>How <see cref="SimulationPurchasingService"/> answers. Durations are seconds of real time.</summary>
public sealed class SimulationConfig
{
    /// <summary>A note for whoever edits the settings; only registering the service turns the simulation on.</summary>
    public bool enabled;

    public IapStore store;
    public SimulationMode initMode;
    public SimulationMode restoreMode;
    public SimulationMode purchaseMode;

    /// <summary>How long the delayed modes take, if longer than the others.</summary>
    public float operationDelay;

    /// <summary>How long a subscription lasts in the delayed mode, if longer than in the other.</summary>
    public float subscriptionExpireDuration;

    public PurchaseFailReason failReason;
}
