namespace Tavorin.Desktop;

/// <summary>Where the game's fixed screen sits in a window of any shape: as large as fits, in the middle.</summary>
public readonly record struct Viewport(Vector2 Screen, SKSizeI Window)
{
    /// <summary>Window pixels in a screen pixel.</summary>
    public float Scale => Math.Min((float)Window.Width / Screen.X, (float)Window.Height / Screen.Y);

    /// <summary>The screen's place, in window pixels from the top left.</summary>
    public SKRect Area
    {
        get
        {
            var (width, height) = (Screen.X * Scale, Screen.Y * Scale);
            return SKRect.Create(MathF.Round((Window.Width - width) / 2), MathF.Round((Window.Height - height) / 2), width, height);
        }
    }

    public bool HasBars => Area.Size != Window;

    /// <summary>From window pixels, counted from the top left, to screen pixels, counted from the bottom left.</summary>
    public Vector2 ToScreen(Vector2 windowPixel) => new Vector2(windowPixel.X - Area.Left, Area.Bottom - windowPixel.Y) / Scale;
}
