/*
 * Checks the text a logger writes and the flags that decide whether it is written, by reading the
 * simulated game's log.
 */
using KorvanelGames.Utilities;

namespace Tavorin.Library.Tests.Framework;

public class LoggerTests
{
    [Fact]
    public void A_line_carries_the_tag_the_message_and_the_application() => Scenario.Run(game =>
    {
        game.Start();
        var logger = new Logger { Prefix = "Lamp", Flags = LogFlags.All };

        // Without arguments the text is not treated as a format, so the braces survive; the next
        // call has an argument and is formatted.
        logger.Warning("plain {0}");
        logger.Error("formatted {0}", "text");
        // A blank prefix drops the brackets along with the tag.
        logger.Prefix = " ";
        logger.Debug("untagged");

        Assert.Equal(
            [
                (LogLevel.Warning, "[LAMP] plain {0}\n[com.example.test]"),
                (LogLevel.Error, "[LAMP] formatted text\n[com.example.test] "),
                (LogLevel.Info, "untagged\n[com.example.test]"),
            ],
            game.Log.Select(entry => (entry.Level, entry.Message)));
    });

    [Fact]
    public void A_line_needs_its_level_from_the_first_getter_and_from_the_global_flags() => Scenario.Run(game =>
    {
        game.Start();
        var flags = LogFlags.Error;
        game.GetLogger(() => flags);
        // The name already has a logger, so this getter is ignored and Error still applies.
        // Formatting {9} with one argument would throw, which shows that a suppressed line is not
        // formatted.
        Logging.GetLogger(nameof(TestGame), () => LogFlags.All).Info("never formatted {9}", 1);

        flags = LogFlags.Info;
        game.Info("written");
        // Both sets of flags must allow a level: the getter still says Info, yet the line is
        // dropped.
        Logging.GlobalFlags = LogFlags.Error;
        game.Info("masked");

        Assert.StartsWith("[TESTGAME] written", Assert.Single(game.Log).Message);
    });
}
