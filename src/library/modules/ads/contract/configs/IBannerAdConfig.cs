namespace KorvanelGames.ZantraModule.AdConfigs;

/// <summary>Settings that name the ad unit for banners.</summary>
public interface IBannerAdConfig : IAdConfig
{
    string BannerID { get; }
}
