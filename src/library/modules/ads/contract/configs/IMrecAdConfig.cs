namespace KorvanelGames.ZantraModule.AdConfigs;

/// <summary>Settings that name the ad unit for medium rectangles.</summary>
public interface IMrecAdConfig : IAdConfig
{
    string MrecID { get; }
}
