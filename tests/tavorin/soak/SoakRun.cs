using System.Collections.Concurrent;

namespace Tavorin.Game.Tests.Soak;

/// <summary>The soak tests run a sample of their cases, or all of them when scripts/soak asks for that.</summary>
internal static class SoakRun
{
    /// <summary>A scenario's memory stays taken, so a full run is dealt out over several processes: "2/16" is the third of sixteen.</summary>
    private static readonly int[]? Share = Environment.GetEnvironmentVariable("TAVORIN_SOAK")?.Split('/').Select(int.Parse).ToArray();

    public static bool IsFull => Share is not null;

    /// <summary>This process's share of the cases in a full run; otherwise that many, evenly spread.</summary>
    public static IEnumerable<T> Sample<T>(IReadOnlyList<T> cases, int count) => Share is [var mine, var shares]
        ? cases.Where((_, index) => index % shares == mine)
        : Enumerable.Range(0, count).Select(index => cases[index * cases.Count / count]);

    /// <summary>Runs cases side by side, and names every one that fails.</summary>
    public static void Each<T>(IEnumerable<T> cases, string label, Action<T> run)
    {
        var failures = new ConcurrentQueue<string>();
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, item =>
        {
            try
            {
                run(item);
            }
            catch (Exception failure)
            {
                failures.Enqueue($"{label} {item}: {failure}");
            }
        });

        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }
}
