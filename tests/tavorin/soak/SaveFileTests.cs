/*
 * Checks that progress, a purchase and the language texts survive damaged save files and failed
 * writes. PlayAndBuy fills a data folder, the test harms a file or lets one write step throw, and
 * a second run on the same folder must pass AssertNothingIsLost. That method's expected values
 * therefore follow from what PlayAndBuy does, and the two must change together.
 */
using KorvanelGames.Localization;

namespace Tavorin.Game.Tests.Soak;

public class SaveFileTests
{
    /// <summary>
    /// Kept in ordinal order, capitals first, because the test compares it with a list sorted that
    /// way. A new save file has to be added here, which also puts it through each kind of damage.
    /// </summary>
    private static readonly string[] SavedFiles = ["Languages/en.txt", "notifications.json", "preferences.json", "storage.key", "store.json"];

    [Fact]
    public void AFileThatIsMissingOrDamagedCostsNothing()
    {
        using var played = new DataFolder();
        Scenario.Run(played.Path, PlayAndBuy);
        Assert.Equal(SavedFiles, FilesIn(played.Path).Where(file => Path.GetExtension(file) is not (".bak" or ".log" or ".jsonl")).Order(StringComparer.Ordinal));

        (string File, string Damage)[] cases = [.. from file in SavedFiles from damage in (string[])["missing", "empty", "truncated", "garbage"] select (file, damage)];
        // Five files with four kinds of damage make 20 cases. An ordinary run takes numbers 0, 2,
        // 5, 8, 11, 14 and 17, which still touch each file and each kind.
        SoakRun.Each(SoakRun.Sample(cases, 7), "File", item =>
        {
            // Cases run side by side, so each damages its own copy and the played folder stays
            // unchanged.
            using var folder = new DataFolder();
            // File.Copy does not create folders.
            Directory.CreateDirectory(Path.Combine(folder.Path, "Languages"));
            FilesIn(played.Path).ToList().ForEach(file => File.Copy(Path.Combine(played.Path, file), Path.Combine(folder.Path, file)));
            var path = Path.Combine(folder.Path, item.File);
            var damaged = Damage(path, item.Damage);

            Scenario.Run(folder.Path, AssertNothingIsLost);
            // The damaged bytes must have been set aside unchanged, even when there are none; for
            // a missing file there must be no such copy.
            Assert.Equal(damaged, File.Exists(path + ".damaged-1") ? File.ReadAllBytes(path + ".damaged-1") : null);
        });
    }

    [Fact]
    public void AWriteThatFailsCostsNothing()
    {
        // Steps count from 0, so -1 matches none: this run only counts them, and shows that the
        // checks pass without a failure.
        var steps = RunWithFailingStep(-1);
        SoakRun.Each(SoakRun.Sample([.. Enumerable.Range(0, steps)], 6), "Failing write step", step => RunWithFailingStep(step));
    }

    /// <returns>How many steps the run's writes had.</returns>
    private static int RunWithFailingStep(int failing)
    {
        using var folder = new DataFolder();
        var steps = 0;
        Scenario.Run(folder.Path, game =>
        {
            DurableFile.BeforeStep += _ =>
            {
                // Increment returns the new count, so one less is this step's own number. Being
                // atomic, it gives no two steps the same number, even on different threads.
                if (Interlocked.Increment(ref steps) - 1 == failing)
                {
                    throw new IOException("The disk is full.");
                }
            };
            PlayAndBuy(game);
        });

        Scenario.Run(folder.Path, AssertNothingIsLost);
        return steps;
    }

    private static void PlayAndBuy(TestGame game)
    {
        game.Launch().WaitForTray().Win().OpenLevel(2).Place(3);

        // A purchase that the store cannot record fails, and the player tries again.
        for (var tries = 0; tries < 2 && !IAPManager.HasNoAds; tries++)
        {
            game.Tap("GameScreen/NoAds");
            game.Tap("PurchaseSheet/Buy");
            game.Wait(2);
        }

        GameLoop.SetFocus(false);
        game.Wait(1);
    }

    /// <summary>
    /// Winning the first level opens level 2, and the three pieces placed there are the three steps
    /// expected of puzzle 621. The game must also recover without logging an error.
    /// </summary>
    private static void AssertNothingIsLost(TestGame game)
    {
        game.Launch().Wait(1);
        Assert.Equal((GuiState.Main, 2, 3), (Player.OnScreen, Player.Profile.OpenedLevel, GameplayManager.GetPuzzleData(621)?.TotalStepNumber));
        Assert.Equal((true, "Home"), (IAPManager.HasNoAds, Linguara.Get("Tabs.Home")));
        Assert.Empty(game.Errors);
    }

    private static IEnumerable<string> FilesIn(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'));

    /// <returns>What the file holds afterwards.</returns>
    private static byte[]? Damage(string path, string damage)
    {
        var content = File.ReadAllBytes(path);
        File.Delete(path);
        if (damage == "missing")
        {
            return null;
        }

        if (damage == "garbage")
        {
            // The fixed seed gives the same garbage in each run, at the file's old length.
            new Random(1).NextBytes(content);
        }

        // Truncating 101 bytes leaves the first 50; garbage keeps its full length.
        content = content[..(damage switch { "empty" => 0, "truncated" => content.Length / 2, _ => content.Length })];
        File.WriteAllBytes(path, content);
        return content;
    }
}
