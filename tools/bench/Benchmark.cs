using System.Text.Json;
using Tavorin.Pictures;

namespace Tavorin.Bench;

/// <summary>Measures the game against the bare window, and prints each figure beside its target.</summary>
internal static class Benchmark
{
    private const int Starts = 5;

    /// <summary>Each target is a multiple of a yardstick or, without one, a plain figure.</summary>
    private static readonly (string Key, double Factor, string? Yardstick)[] Targets =
    [
        ("window_ms", 1.5, "bare_window_ms"),
        ("start_to_map_ms", 4, "bare_start_ms"),
        ("open_level_ms", 1, "bare_start_ms"),
        ("compose_ms", 1, "bare_window_ms"),
        ("drag_frame_ms", 1.25, "bare_frame_ms"),
        ("drag_frame_p99_ms", 3, "bare_frame_ms"),
        ("scroll_frame_ms", 1.25, "bare_frame_ms"),
        ("scroll_frame_p99_ms", 3, "bare_frame_ms"),
        ("drag_bytes_per_frame", 0, null),
        ("idle_cpu", 0.03, null),
        ("peak_mib", 2.5, "bare_peak_mib"),
    ];

    /// <summary>How many of the puzzles slowest to compose and rasterise, in one go over all of them, are timed again.</summary>
    private const int Heaviest = 5;

    public static int Run(bool json)
    {
        using var saved = new SavedGame(Trials.Level);
        var puzzles = PuzzleIds.All.Select(id => (Id: id, Timing: Composing(id))).ToList();
        var largest = puzzles.Max(puzzle => (puzzle.Timing.Pieces, puzzle.Id)).Id;
        var slowest = puzzles.OrderByDescending(puzzle => puzzle.Timing.Milliseconds).Take(Heaviest);
        Dictionary<string, double>[] runs =
        [
            new() { ["compose_ms"] = slowest.Max(puzzle => Enumerable.Range(0, 3).Select(_ => Composing(puzzle.Id).Milliseconds).Median()) },
            .. Enumerable.Range(0, Starts).SelectMany(_ => new[] { Child.Measure("bare"), Child.Measure("start", saved.Folder) }),
            Child.Measure("idle", saved.Folder),
            Child.Measure("play", saved.Folder, $"{largest}"),
        ];

        var figures = runs.SelectMany(run => run).GroupBy(figure => figure.Key, figure => figure.Value).ToDictionary(same => same.Key, same => Math.Round(same.Median(), 3));
        foreach (var key in figures.Keys.Except(Targets.Select(target => target.Key)))
        {
            Console.WriteLine($"{key,-22}{figures[key],10:0.###}");
        }

        foreach ((var key, var factor, var yardstick) in Targets)
        {
            var target = factor * (yardstick is null ? 1 : figures[yardstick]);
            Console.WriteLine($"{key,-22}{figures[key],10:0.###}   target {target,8:0.###}   {(figures[key] <= target ? "met" : "MISSED")}");
        }

        if (json)
        {
            Console.WriteLine(JsonSerializer.Serialize(figures));
        }

        return 0;
    }

    /// <summary>From the id to the pixels of every layer, in milliseconds, and how many pieces the puzzle has.</summary>
    private static (double Milliseconds, int Pieces) Composing(int id)
    {
        var began = Stopwatch.GetTimestamp();
        var picture = Gallery.Compose(id);
        var layers = picture.Rasterise();
        var milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        foreach (var patch in layers.SelectMany(layer => layer.Patches))
        {
            patch.Image.Dispose();
        }

        return (milliseconds, picture.PieceCount);
    }
}
