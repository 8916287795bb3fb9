namespace KorvanelGames.ZantraModule.AdConfigs;

/// <summary>Settings that name the ad unit for rewarded videos.</summary>
public interface IRewardedVideoAdConfig : IAdConfig
{
    string RewardedVideoID { get; }
}
