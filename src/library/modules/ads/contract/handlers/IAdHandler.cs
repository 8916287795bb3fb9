namespace KorvanelGames.ZantraModule;

/// <summary>Marks a service's offer of one format. The ad object may be null until the service is ready.</summary>
public interface IAdHandler;
