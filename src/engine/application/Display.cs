namespace Tavorin.Engine;

/// <summary>The screen's size in pixels, its density in dots per inch and its refresh rate in hertz.</summary>
public readonly record struct Display(int Width, int Height, float Dpi = 96, int RefreshRate = 60);
