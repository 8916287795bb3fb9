/*
 * Checks that a capped log drops its oldest lines and never cuts one in half, and that the game's
 * log starts afresh with each run.
 */
namespace Tavorin.Engine.Tests;

public class CappedLogTests
{
    [Fact]
    public void TheNewestLinesAreKeptWholeUnderTheCap() => Scenario.Run(game =>
    {
        var log = new CappedLog(Path.Combine(game.Host.DataPath, "log"), maxBytes: 100);
        for (var number = 1000; number < 1100; number++)
        {
            log.Append($"{number}");
            // Appending only queues the write, so it is flushed before the file is measured.
            Storage.Flush();
            Assert.InRange(new FileInfo(log.Path).Length, 1, 100);
        }

        int[] kept = [.. File.ReadLines(log.Path).Select(int.Parse)];
        // A line takes at least 5 bytes with its ending, so 100 bytes hold 20 at most. The lower
        // bound catches a log that throws away too much at once.
        Assert.InRange(kept.Length, 9, 20);
        // The kept numbers must run without a gap up to 1099, which a half line at the start would
        // break.
        Assert.Equal(Enumerable.Range(1100 - kept.Length, kept.Length), kept);
    });

    [Fact]
    public void TheGameLogHoldsThisRunAlone()
    {
        using var folder = new DataFolder();
        Scenario.Run(folder.Path, game => game.Start(arrange: () => Log.Info("first run")));
        Scenario.Run(folder.Path, game => game.Start(arrange: () => Log.Warning("second run")));

        Assert.EndsWith("second run", Assert.Single(File.ReadAllLines(Path.Combine(folder.Path, GameLog.FileName))));
    }
}
