namespace KorvanelGames.ZantraModule.AdConfigs;

/// <summary>Marks the settings of one ad format.</summary>
public interface IAdConfig;
