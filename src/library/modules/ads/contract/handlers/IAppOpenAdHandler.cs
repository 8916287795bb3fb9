namespace KorvanelGames.ZantraModule;

/// <summary>A service that offers app-open ads.</summary>
public interface IAppOpenAdHandler : IAdHandler
{
    IAdFullScreen? AppOpen { get; }
}
