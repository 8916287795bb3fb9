namespace KorvanelGames.ZantraModule;

/// <summary>A service that offers banners.</summary>
public interface IBannerAdHandler : IAdHandler
{
    IAdPartialScreen? Banner { get; }
}
