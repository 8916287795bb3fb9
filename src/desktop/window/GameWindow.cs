namespace Tavorin.Desktop;

/// <summary>A resizable window that Skia draws in: through OpenGL where it can, and on the CPU where it cannot.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int ShortestSide = 120;

    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* _handle;
    private readonly SDL_Cursor* _hand;
    private readonly IWindowSurface _surface;

    /// <summary>Makes the window, hidden until <see cref="Show"/>.</summary>
    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(string title, SKSizeI? size)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        if (!StartVideo())
        {
            throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");
        }

        var wanted = size ?? FitDisplay();
        GlSurface.ChooseFormat();
        _handle = SDL_CreateWindow(title, wanted.Width, wanted.Height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_handle is not null && GlSurface.TryCreate(_handle) is { } accelerated)
        {
            _surface = accelerated;
        }
        else
        {
            SDL_DestroyWindow(_handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, OperatingSystem.IsMacOS() ? "1" : "0");
            _handle = SDL_CreateWindow(title, wanted.Width, wanted.Height, Style);
            _surface = _handle is null ? throw new LaunchException($"Cannot open a window ({SDL_GetError()}).") : new CpuSurface(_handle);
        }

        SDL_SetWindowMinimumSize(_handle, ShortestSide, ShortestSide);
        WindowIcon.Apply(_handle);
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public bool IsAccelerated => _surface is GlSurface;

    /// <summary>Connects to the display, which the first window would otherwise do. On the main thread; a window does it again at no cost.</summary>
    /// <returns>Whether there is a display.</returns>
    public static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to choose, SDL ends on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        }

        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    public bool IsMinimized => (SDL_GetWindowFlags(_handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Pixels in one of the units that mouse events are given in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_handle);

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Whether keys are reported as typed text. Off, the system shows no input method.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
            {
                _ = (field = value) ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);
            }
        }
    }

    /// <summary>Whether the mouse cursor is a pointing hand.</summary>
    public bool ShowsHand
    {
        get;
        set
        {
            if (field != value)
            {
                SDL_SetCursor((field = value) ? _hand : SDL_GetDefaultCursor());
            }
        }
    }

    /// <summary>A screen shaped like the window as it is now.</summary>
    public Display Measure()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_handle));
        var refreshRate = mode is not null && mode->refresh_rate >= 24 ? (int)MathF.Round(mode->refresh_rate) : 60;
        return new Display(PixelSize.Width, PixelSize.Height, 96 * Math.Max(SDL_GetWindowDisplayScale(_handle), 1), refreshRate);
    }

    public void Show() => SDL_ShowWindow(_handle);

    /// <summary>A canvas over the whole window, in pixels, whose content is undefined.</summary>
    public SKCanvas BeginFrame() => _surface.Begin(PixelSize);

    public void Present(bool verticalSync) => _surface.Present(verticalSync);

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    /// <summary>The tallest 9:16 window that leaves room for a title bar.</summary>
    private static SKSizeI FitDisplay()
    {
        SDL_Rect room;
        var unit = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? (int)Math.Min(room.h * 0.9 / 16, room.w / 9.0) : 60;
        return new SKSizeI(9 * unit, 16 * unit);
    }
}
