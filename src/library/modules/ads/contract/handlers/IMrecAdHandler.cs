namespace KorvanelGames.ZantraModule;

/// <summary>A service that offers medium rectangles.</summary>
public interface IMrecAdHandler : IAdHandler
{
    IAdPartialScreen? Mrec { get; }
}
