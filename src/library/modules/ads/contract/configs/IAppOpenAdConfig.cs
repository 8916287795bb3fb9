namespace KorvanelGames.ZantraModule.AdConfigs;

/// <summary>Settings that name the ad unit for app-open ads.</summary>
public interface IAppOpenAdConfig : IAdConfig
{
    string AppOpenID { get; }
}
