using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tavorin.Harness;

/// <summary>Drives a game on the headless host. Set the <see cref="Host"/> up, then <see cref="Start"/> it.</summary>
public sealed class TestGame
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly List<string> _expectedExceptions = [];

    public TestGame(string dataPath)
    {
        Host = new HeadlessHost(dataPath);
        Engine.Log.Written += _log.Enqueue;
    }

    public HeadlessHost Host { get; }

    public IEnumerable<LogEntry> Log => _log;

    /// <summary>The messages of the errors logged so far.</summary>
    public IEnumerable<string> Errors => _log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    /// <summary>Starts a game, or without one the bare engine.</summary>
    /// <param name="arrange">Runs before the load hooks, with the host and the resources in place: the moment to change settings and preferences.</param>
    public TestGame Start(GameDefinition? definition = null, Action? arrange = null)
    {
        GameLoop.Attach(Host, definition ?? new GameDefinition("Test", "com.example.test", "1.0.0"));
        arrange?.Invoke();
        GameLoop.Start();
        return this;
    }

    /// <summary>Runs one frame, after all background work has finished.</summary>
    public void Step(double seconds = FrameSeconds)
    {
        Background.WaitUntilIdle();
        Host.UtcNow += TimeSpan.FromSeconds(seconds);
        GameLoop.Step(seconds);
    }

    /// <summary>Runs frames for that long.</summary>
    public void Wait(double seconds, double frameSeconds = FrameSeconds)
    {
        for (var frames = (int)Math.Round(seconds / frameSeconds); frames > 0; frames--)
        {
            Step(frameSeconds);
        }
    }

    /// <summary>Runs frames until something holds, and fails if that takes longer than the limit in game seconds.</summary>
    public void WaitUntil(Func<bool> condition, double limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.Real + limit; !condition(); Step())
        {
            if (Time.Real > deadline)
            {
                throw new TimeoutException($"Not within {limit} s: {what}");
            }
        }
    }

    /// <summary>How many log entries hold a text.</summary>
    public int Logged(string text) => _log.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Lets the log hold exceptions with this text. Any other fails the test.</summary>
    public void ExpectException(string text) => _expectedExceptions.Add(text);

    /// <summary>The active objects at a path: a name, or names of ancestors and then the object's, joined by slashes.</summary>
    public IEnumerable<SceneObject> FindAll(string path)
    {
        var names = path.Split('/');
        return Scenes.World.SelfAndDescendants().Where(node => node.ActiveInHierarchy && node.Name == names[^1] && HasAncestors(node, names.AsSpan(..^1)));
    }

    public SceneObject Find(string path) => FindAll(path).FirstOrDefault() ?? throw new InvalidOperationException($"No active object is at '{path}'.");

    public bool Sees(string path) => FindAll(path).Any();

    /// <summary>The first text on or under the object at a path.</summary>
    public string TextOf(string path) => Find(path).GetInChildren<Text>().First().Value;

    /// <summary>The middle of an object, in screen pixels.</summary>
    public Vector2 PointOf(SceneObject node)
    {
        Layout.Flush();
        return Screen.FromWorld(Vector2.Transform((node as UiRect)?.Box.Center ?? default, node.LocalToWorld));
    }

    /// <summary>Whether a tap on the middle of an object would land on it.</summary>
    public bool CanTap(SceneObject node) => Pointer.ObjectAt(PointOf(node)) is { } hit && node.SelfAndDescendants().Contains(hit);

    /// <summary>Waits until an object at the path can be reached by the pointer, as a player would, and taps it.</summary>
    public void Tap(string path)
    {
        WaitUntil(() => FindAll(path).Any(CanTap), what: $"'{path}' can be tapped");
        Tap(PointOf(FindAll(path).First(CanTap)));
    }

    /// <summary>Taps whatever is at a point of the screen, and runs one frame.</summary>
    public void Tap(Vector2 point)
    {
        Pointer.Down(point);
        Pointer.Up(point);
        Step();
    }

    /// <summary>Presses, moves in a straight line and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.5)
    {
        Pointer.Down(from);
        Glide(to, seconds);
        Pointer.Up(to);
        Step();
    }

    /// <summary>Moves the pointer in a straight line, a step a frame.</summary>
    public void Glide(Vector2 to, double seconds)
    {
        var from = Pointer.Position;
        var frames = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, frame / (float)frames));
            Step();
        }
    }

    /// <summary>Draws the screen as it is now.</summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        Renderer.Draw(canvas);
        return bitmap;
    }

    /// <summary>Writes the screen to a PNG file.</summary>
    public void Screenshot(string file)
    {
        using var bitmap = Render();
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Closes the game as its window would. The end of a scenario does it anyway.</summary>
    public void Quit()
    {
        Background.WaitUntilIdle();
        GameLoop.Quit();
    }

    /// <summary>Fails if the log holds an exception that was not expected.</summary>
    public void ThrowOnLoggedException()
    {
        string[] unexpected = [.. _log.Where(entry => entry.Level == LogLevel.Exception && !_expectedExceptions.Exists(entry.Message.Contains)).Select(entry => entry.Message)];
        if (unexpected.Length > 0)
        {
            throw new InvalidOperationException($"The game logged {unexpected.Length} exception(s), the first being:\n{unexpected[0]}");
        }
    }

    private static bool HasAncestors(SceneObject node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node.Parent is { } parent && HasAncestors(parent, parent.Name == names[^1] ? names[..^1] : names));
}
