namespace KorvanelGames.ZantraModule;

/// <summary>A service that offers rewarded videos.</summary>
public interface IRewardedVideoAdHandler : IAdHandler
{
    IAdFullScreen? RewardedVideo { get; }
}
