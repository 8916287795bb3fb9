namespace KorvanelGames.ZantraModule;

/// <summary>What went wrong with an ad.</summary>
public sealed class AdErrorDTO
{
    /// <summary>The network's error code or message, or the module's own text.</summary>
    public string? Reason { get; set; }

    public AdOpError OpType { get; set; }
}
