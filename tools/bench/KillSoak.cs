/*
 * Runs the game again and again on one saved folder, kills it in play, and checks at the next
 * start that the pieces owed are still stored. Run is the parent, and PlayUntilKilled is the
 * script inside the child. They talk through the child's standard output: first a line of stored
 * pieces, then a line for each piece placed, all written as puzzle id, slash, key.
 */
using _Game.Scripts.LevelSystem;

namespace Tavorin.Bench;

/// <summary>Kills the game at random moments of play. Each next start must have every piece that was not placed just before.</summary>
internal static class KillSoak
{
    /// <summary>
    /// A piece placed this shortly before the kill may be lost without failing the run.
    /// </summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(0.5);

    public static int Run(int kills)
    {
        using var saved = new SavedGame(levelNo: 2);
        var owed = new HashSet<string>();
        // One round more than the kills asked for, since a kill is judged only by the start after
        // it.
        for (var kill = 0; kill <= kills; kill++)
        {
            using var game = Child.Start("victim", saved.Folder);
            var stored = game.StandardOutput.ReadLine()?.Split(' ');
            string[] lost = [.. owed.Except(stored ?? [])];
            if (stored is not ["loaded", ..] || lost.Length > 0)
            {
                game.Kill();
                Console.WriteLine($"After kill {kill} the game {(stored is null ? "did not load" : $"had lost {string.Join(", ", lost)}")}.");
                return Verdict(passed: false);
            }

            var placed = new List<(string Piece, long At)>();
            long killedAt = 0;
            // Made without a due time, so it stays idle until the first piece sets it.
            using var executioner = new Timer(_ => Kill());
            // Ends when the child's output closes, which the kill brings about.
            while (game.StandardOutput.ReadLine() is { } piece)
            {
                placed.Add((piece, Stopwatch.GetTimestamp()));

                // Counted from the first piece, so that every run has something to lose however slow the machine is.
                if (placed.Count == 1)
                {
                    executioner.Change(TimeSpan.FromSeconds(0.75 + (3 * Random.Shared.NextDouble())), Timeout.InfiniteTimeSpan);
                }
            }

            game.WaitForExit();
            if (killedAt == 0)
            {
                Console.WriteLine($"Run {kill} ended before it was killed.");
                return Verdict(passed: false);
            }

            // With a kill at 3.0 seconds, a piece read at 2.4 is owed and one at 2.6 is not. Lines
            // read after the kill give a negative time and are left out too.
            owed.UnionWith(placed.Where(entry => Stopwatch.GetElapsedTime(entry.At, killedAt) > Grace).Select(entry => entry.Piece));

            void Kill()
            {
                killedAt = Stopwatch.GetTimestamp();
                game.Kill();
            }
        }

        Console.WriteLine($"{kills} kills lost none of {owed.Count} pieces.");
        // With no piece owed nothing was put to the test, so that counts as failed.
        return Verdict(passed: owed.Count > 0);
    }

    /// <summary>Reports the pieces that are stored, and then each one as it is placed.</summary>
    public static async Task PlayUntilKilled(Autopilot pilot)
    {
        var levels = LevelManager.Instance;
        Child.Report("loaded", [.. Enumerable.Range(1, levels.MaxUnlockedLevelNo).Select(levels.GetLevelId)
            .SelectMany(id => GameplayManager.GetPuzzleData(id)?.DrawKeys.Select(key => $"{id}/{key}") ?? [])]);
        // Hooked up after the report above, because the parent takes the first line for the stored
        // pieces.
        GameState.CurPutDrawEnd.Changed += key => Child.Report($"{Autopilot.Board.PuzzleID}/{key}");

        Time.Scale = 6;
        while (true)
        {
            // The level is read anew each time, so a win that unlocks the next one leads on to it.
            await pilot.Win(levels.MaxUnlockedLevelNo);
        }
    }

    private static int Verdict(bool passed)
    {
        Console.WriteLine(passed ? "kills: 1 passed, 0 failed" : "kills: 0 passed, 1 failed");
        return passed ? 0 : 1;
    }
}
