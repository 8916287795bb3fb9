using SkiaSharp;
using Tavorin.Desktop;
using Tavorin.Game;

namespace Tavorin.Bench;

/// <summary>Plays the real game in the real window through pointer events. Its scripts go on at the end of a frame.</summary>
internal sealed class Autopilot
{
    public static readonly SKSizeI WindowSize = new(540, 960);

    private const double PatienceSeconds = 60;

    private (Func<bool> Holds, TaskCompletionSource Done, double Deadline)? _waiting;
    private long _frameEnd;
    private long _allocatedAtFrameEnd;

    /// <summary>Raised for each frame that was drawn, with its milliseconds and the bytes that the main thread allocated in it.</summary>
    public event Action<double, long>? FrameDrawn;

    public static GuiState OnScreen => Scenes.Active.Name == "Main" ? UIManager.Instance.CurrentState : GuiState.Init;

    public static Puzzle Board => GameState.CurPuzzle.Value;

    public static string? NextPiece => Board.FirstUnplaced(GameState.CurStage.Value, GameplayManager.GetPuzzleData(Board.PuzzleID));

    public bool Drew { get; private set; }

    /// <summary>True from a press on a slot until the piece snaps.</summary>
    public bool IsDragging { get; private set; }

    private static SlotController Tray => GameplayManager.Instance.SlotController;

    /// <summary>Runs a script from the first frame of the map. It fails on any exception, the game's own included.</summary>
    /// <param name="shown">Told when the window shows its first frame.</param>
    public static int Run(string dataPath, bool paced, Func<Autopilot, Task> script, Action? shown = null)
    {
        var pilot = new Autopilot();
        var game = new DesktopGame(TavorinGame.Definition, new() { DataPath = dataPath, Size = WindowSize, Network = NetworkMode.Online, IsUnpaced = !paced }) { EchoFrom = LogLevel.Exception };
        game.Shown += shown;
        var failed = false;
        Log.Written += entry => failed |= entry.Level == LogLevel.Exception;
        game.FrameEnded += pilot.EndFrame;
        MainThread.Post(async () =>
        {
            try
            {
                await pilot.Until(() => OnScreen == GuiState.Main && pilot.Drew);
                await script(pilot);
            }
            finally
            {
                game.Close();
            }
        });

        return game.Run() == 0 && !failed ? 0 : 1;
    }

    public static SceneObject? Find(string name) => Scenes.World.SelfAndDescendants().FirstOrDefault(node => node.ActiveInHierarchy && node.Name == name);

    /// <param name="holds">Asked at the end of every frame.</param>
    public Task Until(Func<bool> holds)
    {
        _waiting = (holds, new TaskCompletionSource(), Time.Real + PatienceSeconds);
        return _waiting.Value.Done.Task;
    }

    /// <summary>Waits in game time.</summary>
    public Task Seconds(double seconds)
    {
        var end = Time.Scaled + seconds;
        return Until(() => Time.Scaled >= end);
    }

    public async Task Tap(string name)
    {
        await Until(() => Find(name) is { } button && Reaches(button));
        Pointer.Down(PointOf(Find(name)!));
        Pointer.Up(Pointer.Position);
    }

    /// <summary>Waits for the first frame that shows the puzzle that was just asked for.</summary>
    public Task UntilPuzzleShows(int id) => Until(() => Drew && Board is { IsDestroyed: false } board && board.PuzzleID == id);

    public async Task Leave()
    {
        await Tap("Back");
        await Until(() => OnScreen == GuiState.Main);
        await Seconds(0.3);
    }

    /// <summary>Brings a piece into view, and drags it home at a player's pace.</summary>
    public async Task Place(string key)
    {
        var slot = Tray.SlotDict[key];
        await Until(() => Tray.SlotDict.Values.All(other => other.SlotRTF.Width is 0 || other.SlotRTF.Size == Tray.SlotSize));
        Tray.ScrollView.NormalizedPosition = new Vector2(Math.Clamp(slot.SlotRTF.AnchoredPosition.X / Tray.Content.Width, 0, 1), 0);
        await Until(() => Reaches(slot.Owner));

        (var from, var home) = (PointOf(slot.Owner), PointOf(Board.PuzzleDrawDict[key].Draw.Owner));
        Pointer.Down(from);
        Pointer.Move(from += new Vector2(0, 60));
        (IsDragging, var began) = (true, Time.Scaled);
        await Until(() =>
        {
            var progress = (float)(Time.Scaled - began) / 0.7f;
            Pointer.Move(Vector2.Lerp(from, home, Math.Min(progress, 1)) + new Vector2(Time.Frame % 2, 0));
            return Tray.ScrollView.Enabled;
        });

        IsDragging = false;
        Pointer.Up(Pointer.Position);
        await Until(() => slot.SlotImg.RaycastTarget);
    }

    /// <summary>Plays a level from wherever its record stands, back to the map.</summary>
    public async Task Win(int levelNo)
    {
        GameManager.Instance.StartLevel(levelNo);
        await UntilPuzzleShows(GameManager.Instance.CurrentPuzzleId);
        await Seconds(2.1);
        while (GameplayManager.GetPuzzleData(Board.PuzzleID)?.IsCompleted() != true)
        {
            await Place(NextPiece!);
        }

        await Tap("Continue");
        await Until(() => OnScreen == GuiState.Main);
    }

    private static Vector2 PointOf(SceneObject node) => Screen.FromWorld(Vector2.Transform((node as UiRect)?.Box.Center ?? default, node.LocalToWorld));

    private static bool Reaches(SceneObject node) => Pointer.ObjectAt(PointOf(node)) == node;

    // What the script does here counts towards the next frame, as a player's input would.
    private void EndFrame(bool drew)
    {
        (var now, var allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        if (Drew = drew)
        {
            FrameDrawn?.Invoke(Stopwatch.GetElapsedTime(_frameEnd, now).TotalMilliseconds, allocated - _allocatedAtFrameEnd);
        }

        (_frameEnd, _allocatedAtFrameEnd) = (now, allocated);
        if (_waiting is var (holds, done, deadline) && (holds() || Time.Real > deadline))
        {
            _waiting = null;
            _ = Time.Real > deadline ? done.TrySetException(new TimeoutException("The game did not get there.")) : done.TrySetResult();
        }
    }
}
