/*
 * Checks that preferences keep their values and types between runs, and survive a damaged file.
 * Each test runs the game twice over one DataFolder, so the second run can know only what the
 * first left on disk.
 */
namespace Tavorin.Engine.Tests;

public class PreferencesTests
{
    [Fact]
    public void ValuesOutliveTheRun()
    {
        using var folder = new DataFolder();
        Scenario.Run(folder.Path, game =>
        {
            game.Start();
            Preferences.SetInt("int", int.MinValue);
            Preferences.SetFloat("whole", 2);
            Preferences.SetFloat("fraction", 0.1f);
            // Quotes, a line break and a character outside the basic plane test the escaping.
            Preferences.SetString("text", "\"12\"\n🧩");
            Preferences.SetInt("gone", 1);
            Preferences.DeleteKey("gone");
        });

        Scenario.Run(folder.Path, game =>
        {
            game.Start();
            Assert.Equal(int.MinValue, Preferences.GetInt("int"));
            Assert.Equal((2, 0.1f), (Preferences.GetFloat("whole"), Preferences.GetFloat("fraction")));
            Assert.Equal("\"12\"\n🧩", Preferences.GetString("text"));
            // Asking for a value as the wrong type gives the caller's default: the text is not
            // read as 12, nor the number as a string.
            Assert.Equal((7, "none"), (Preferences.GetInt("text", 7), Preferences.GetString("int", "none")));
            Assert.False(Preferences.HasKey("gone"));
        });
    }

    /// <summary>
    /// The cases are an empty file, cut-off JSON, a list in place of an object, a null value and a
    /// number too large to hold.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"level\": null}")]
    [InlineData("{\"level\": 1e999}")]
    public void ADamagedFileCostsNothing(string damage)
    {
        using var folder = new DataFolder();
        Scenario.Run(folder.Path, game => game.Start(arrange: () => Preferences.SetInt("level", 12)));
        File.WriteAllText(Path.Combine(folder.Path, Preferences.FileName), damage);

        // The main file no longer holds 12, so it has to come from the backup copy.
        Scenario.Run(folder.Path, game => game.Start(arrange: () => Assert.Equal(12, Preferences.GetInt("level"))));
    }
}
