/*
 * Holds the scripts that Autopilot runs in child processes, whose figures reach Benchmark through
 * Child.Report. Start and Idle each take one figure. Play takes the rest in a fixed order:
 * scrolling, dragging, a run of levels for the memory peak, then opening levels. RecordFrames
 * listens to FrameDrawn only while its activity runs, so waits before and after stay out of the
 * frame times.
 */
namespace Tavorin.Bench;

/// <summary>What is measured in the game, for a player at level 350.</summary>
internal static class Trials
{
    /// <summary>
    /// Benchmark saves its game at this level too, so the map and the levels played here start from
    /// the same point.
    /// </summary>
    public const int Level = 350;

    /// <summary>A brisk scroll: twelve rows of the map a second.</summary>
    private const float ScrollPixelsPerSecond = 6000;

    public static Task Start(Autopilot pilot)
    {
        // Autopilot calls the script once the map has been drawn, and without a value the figure
        // is the time since the process was started.
        Child.Report("start_to_map_ms");
        return Task.CompletedTask;
    }

    public static async Task Idle(Autopilot pilot)
    {
        GameManager.Instance.StartLevel(Level);
        // Keeps the work of opening the level out of the figure.
        await pilot.Seconds(10);
        (var used, var began) = (Environment.CpuUsage.TotalTime, Time.Real);
        await pilot.Seconds(15);
        // Processor seconds of all threads per real second: 0.45 over 15 seconds is 0.03.
        Child.Report("idle_cpu", (Environment.CpuUsage.TotalTime - used).TotalSeconds / (Time.Real - began));
    }

    /// <param name="largest">The id of the puzzle with the most pieces.</param>
    public static async Task Play(Autopilot pilot, int largest)
    {
        await pilot.Seconds(2);
        await ScrollTheMap(pilot);
        await DragInTheLastStage(pilot, largest);

        // Game time runs fast here, where only memory counts.
        Time.Scale = 20;
        for (var level = Level; level < Level + 20; level++)
        {
            await pilot.Win(level);
        }

        Time.Scale = 1;
        // The peak covers the process since its start, so it is read before the levels opened
        // below can add to it.
        Child.ReportPeakMemory("peak_mib");
        await OpenLevels(pilot);
    }

    private static async Task ScrollTheMap(Autopilot pilot)
    {
        var map = Autopilot.Find("Map")!.GetInChildren<ScrollView>().First();
        map.NormalizedPosition = Vector2.UnitY;
        Pointer.Move(Screen.Size / 2);
        await pilot.Seconds(1);
        await RecordFrames(pilot, "scroll", () => pilot.Until(() =>
        {
            // The condition is asked once at the end of each frame and so also does the scrolling.
            // The step follows the frame's length, 60 pixels for 10 milliseconds, which keeps the
            // speed equal at any frame rate.
            Pointer.Wheel(-ScrollPixelsPerSecond * Time.RealDelta / ScrollView.PixelsPerNotch);
            return map.NormalizedPosition.Y <= 0;
        }));
    }

    private static async Task DragInTheLastStage(Autopilot pilot, int id)
    {
        GameManager.Instance.StartSpecialLevel(_Game.Scripts.LevelSystem.LevelType.Secret, id);
        await pilot.UntilPuzzleShows(id);
        await pilot.Seconds(3);
        while (GameState.CurStage.Value < Autopilot.Board.StageCount)
        {
            UIManager.Instance.GamePlayScreenController.TestNextStep();
        }

        await pilot.Seconds(3);
        // Room is set aside beforehand, because a list that grows during a drag would add its own
        // bytes to those being counted.
        var bytes = new List<double>(capacity: 100_000);
        pilot.FrameDrawn += CountBytes;

        // The last piece is left out: it would start the finale.
        await RecordFrames(pilot, "drag", async () =>
        {
            // With 8 steps in the last stage, this stops when CurStep reaches 7.
            while (GameState.CurStep.Value < Autopilot.Board.StepCountInStageDict[Autopilot.Board.StageCount] - 1)
            {
                await pilot.Place(Autopilot.NextPiece!);
                await pilot.Seconds(GameplayManager.SnapFadeTimeBySecond);
            }
        });

        pilot.FrameDrawn -= CountBytes;
        Child.Report("drag_bytes_per_frame", bytes.Median());
        await pilot.Leave();

        void CountBytes(double milliseconds, long allocated)
        {
            // Frames between drags are left out, such as those of the snap and the wait after it.
            if (pilot.IsDragging)
            {
                bytes.Add(allocated);
            }
        }
    }

    private static async Task OpenLevels(Autopilot pilot)
    {
        var times = new List<double>();
        // Thirty levels spread over the game: 11, 34, 57 and so on up to 678.
        for (var level = 11; times.Count < 30; level += 23)
        {
            var began = Stopwatch.GetTimestamp();
            GameManager.Instance.RestartLevel(level);
            await pilot.UntilPuzzleShows(GameManager.Instance.CurrentPuzzleId);
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            await pilot.Leave();
            await pilot.Seconds(0.7);
        }

        // The slowest opening is reported, so a single slow level is enough to miss the target.
        Child.Report("open_level_ms", times.Max());
    }

    private static async Task RecordFrames(Autopilot pilot, string name, Func<Task> activity)
    {
        var times = new List<double>(capacity: 100_000);
        void Record(double milliseconds, long allocated) => times.Add(milliseconds);

        pilot.FrameDrawn += Record;
        await activity();
        pilot.FrameDrawn -= Record;
        // The median shows the usual frame, and the 99th percentile shows the stutters that a
        // median hides.
        Child.Report($"{name}_frame_ms", times.Median());
        Child.Report($"{name}_frame_p99_ms", times.Percentile(99));
    }
}
