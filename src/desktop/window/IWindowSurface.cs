namespace Tavorin.Desktop;

/// <summary>A way to get Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>A canvas over the whole window, whose content is undefined.</summary>
    SKCanvas Begin(SKSizeI pixels);

    void Present(bool verticalSync);
}
