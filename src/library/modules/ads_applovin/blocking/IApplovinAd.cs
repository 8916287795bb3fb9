namespace KorvanelGames.ZantraModule.Services.Applovin.Abstraction;

/// <summary>An ad whose loads can be held back. The block is a flag, not a count.</summary>
public interface IApplovinAd
{
    /// <summary>From now on a load is only remembered.</summary>
    void BlockLoad();

    /// <summary>Lifts the block, and loads once if any load was asked for meanwhile.</summary>
    void UnblockLoad();
}
