namespace Tavorin.Engine;

/// <summary>
/// The one screen, and the fixed camera on it. Screen pixels count from the bottom left; the world's origin is
/// in the middle. The reference canvas always fits, and grows along the side that has room to spare.
/// </summary>
public static class Screen
{
    /// <summary>Canvas pixels, and sprite pixels, in a world unit.</summary>
    public const float PixelsPerUnit = 100;

    public static Vector2 ReferenceSize => new(1080, 1920);

    public static int Width => Application.Display.Width;

    public static int Height => Application.Display.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi => Application.Display.Dpi;

    public static int RefreshRate => Application.Display.RefreshRate;

    /// <summary>Screen pixels in a canvas pixel.</summary>
    public static float CanvasScale => Math.Min(Width / ReferenceSize.X, Height / ReferenceSize.Y);

    /// <summary>The whole screen in canvas pixels.</summary>
    public static Vector2 CanvasSize => Size / CanvasScale;

    /// <summary>Rises whenever something that shows has changed.</summary>
    internal static long Revision { get; private set; } = 1;

    public static Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - (Size / 2)) / (CanvasScale * PixelsPerUnit);

    public static Vector2 FromWorld(Vector2 worldPoint) => (worldPoint * CanvasScale * PixelsPerUnit) + (Size / 2);

    internal static void Invalidate() => Revision++;
}
