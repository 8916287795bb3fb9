using System.Runtime.InteropServices;

namespace Tavorin.Desktop;

/// <summary>A game in a desktop window, from its launch to its last save.</summary>
public sealed class DesktopGame(GameDefinition definition, LaunchOptions options)
{
    private volatile bool _isClosing;

    /// <summary>Raised at the end of every frame, with whether that frame was drawn.</summary>
    public event Action<bool>? FrameEnded;

    /// <summary>Raised once the window shows its first frame: the first scene as built, before the game loads.</summary>
    public event Action? Shown;

    /// <summary>The least level of log entry that also goes to standard error.</summary>
    public LogLevel EchoFrom { get; init; } = LogLevel.Warning;

    /// <summary>Ends <see cref="Run"/> after the current frame. Safe from any thread.</summary>
    public void Close() => _isClosing = true;

    /// <summary>Plays until the window is closed or the process is asked to end. Once a process.</summary>
    /// <returns>The exit code: 0 unless something could not be saved.</returns>
    /// <exception cref="LaunchException">The game could not start, and nothing was changed.</exception>
    public int Run()
    {
        GameLoop.Prepare(definition);
        using var trimming = NativeHeap.KeepTrimmed();
        using var interrupt = CloseOn(PosixSignal.SIGINT);
        using var terminate = CloseOn(PosixSignal.SIGTERM);
        using var hangUp = CloseOn(PosixSignal.SIGHUP);
        using var window = new GameWindow(definition.Name, options.Size);
        using var folder = new DataFolder(options.DataPath);
        using var network = new NetworkWatch(options.Network);
        using var audio = new AudioDevice();

        Log.Written += EchoTrouble;
        GameLoop.Attach(new DesktopHost(folder.Path, window.Measure(), network, options.IsTester), definition);
        try
        {
            GameLoop.BuildFirstScene();
            window.Show();
            Draw(window);
            Shown?.Invoke();

            Log.Info($"{definition.Name} {definition.Version} at {Screen.Width}x{Screen.Height}, {(window.IsAccelerated ? "with" : "without")} OpenGL.");
            if (audio.Failure is { } reason)
            {
                Log.Info($"Playing in silence: {reason}");
            }

            GameLoop.Start();
            RunFrames(window);
        }
        finally
        {
            Log.Info("Closing.");
            GameLoop.Quit();
        }

        return Storage.Flush() ? 0 : 1;
    }

    private void EchoTrouble(LogEntry entry)
    {
        if (entry.Level >= EchoFrom)
        {
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        }
    }

    private void RunFrames(GameWindow window)
    {
        var events = new EventPump(window, Close);
        var pacer = new FramePacer();
        while (!_isClosing)
        {
            var seconds = pacer.BeginFrame();
            var exposed = events.Pump();
            GameLoop.Step(seconds);

            var draws = (exposed || Renderer.NeedsDraw) && !window.IsMinimized;
            if (draws)
            {
                Draw(window);
            }

            FrameEnded?.Invoke(draws);
            if (!options.IsUnpaced)
            {
                pacer.WaitForNextFrame(draws);
            }
        }
    }

    private void Draw(GameWindow window)
    {
        var viewport = new Viewport(Screen.Size, window.PixelSize);
        var canvas = window.BeginFrame();
        if (viewport.HasBars)
        {
            canvas.Clear(Theme.Ink);
        }

        canvas.Save();
        canvas.Translate(viewport.Area.Location);
        canvas.Scale(viewport.Scale);
        Renderer.Draw(canvas);
        canvas.Restore();
        window.Present(Application.VerticalSync && !options.IsUnpaced);
    }

    private PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Close();
    });
}
