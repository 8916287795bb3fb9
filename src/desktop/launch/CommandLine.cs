/*
 * Reads the arguments on a pool thread while the caller's own start-up work runs on the calling
 * thread, then hands the resulting options to play. Read answers either a LaunchOptions or just an
 * exit code, in which case help, the version or an error has already been printed and play is not
 * called. The process ends with 2 for arguments that do not parse, 1 for a LaunchException out of
 * play, and otherwise with what play or the parser returned.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tavorin.Desktop;

/// <summary>Turns the program's arguments into <see cref="LaunchOptions"/>, and a refusal to start into one line and an exit code.</summary>
internal static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;
    private const int LongestSide = 8192;

    /// <param name="meanwhile">Runs on this thread while the arguments are read on another.</param>
    public static int Run(string[] args, Func<LaunchOptions, int> play, Action? meanwhile = null)
    {
        // Parsing is the half that moves to another thread because the work passed in by the
        // program opens the display, which belongs on the main thread.
        var reading = Task.Run(() => Read(args));
        meanwhile?.Invoke();
        (var exitCode, var options) = reading.GetAwaiter().GetResult();
        // Not only errors end here: after --help the exit code is 0 and there is still nothing to
        // play.
        if (options is null)
        {
            return exitCode;
        }

        // Only a LaunchException becomes a line for the player; any other exception passes through
        // to the caller.
        try
        {
            return play(options);
        }
        catch (LaunchException e)
        {
            return Refuse(e.Message, CannotStart);
        }
    }

    /// <returns>The options when the game is to start, else what the program ends with, after it has said why.</returns>
    private static (int ExitCode, LaunchOptions? Options) Read(string[] args)
    {
        var dataDir = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Keep saves and logs in this folder" };
        var size = new Option<SKSizeI?>("--size") { HelpName = "WxH", Description = "The window's size, such as 540x960", CustomParser = ParseSize };
        var network = new Option<NetworkMode>("--network")
        {
            HelpName = "auto|online|offline",
            Description = "What the game is told about the network; auto follows the system",
            CustomParser = ParseNetwork,
        };
        var tester = new Option<bool>("--tester") { Description = "Play as a tester's device, with the debug panel on F12" };

        // Without this, a forgotten folder would turn the next option into its name.
        dataDir.Validators.Add(result =>
        {
            // Refuses an empty value and one that starts with two dashes, as in "--data-dir
            // --tester". A folder really named that way can still be given as "./--tester".
            if (result.Tokens is [{ Value: "" or ['-', '-', ..] }])
            {
                result.AddError("--data-dir takes a folder.");
            }
        });

        LaunchOptions? chosen = null;
        var command = new RootCommand("Tavorin, a picture-puzzle game.") { dataDir, size, network, tester };
        // Runs inside Invoke below, and only when the arguments ask for a game. For --help or
        // --version the parser runs its own action instead, so chosen stays null.
        command.SetAction(result => chosen = new LaunchOptions
        {
            DataPath = result.GetValue(dataDir),
            Size = result.GetValue(size),
            Network = result.GetValue(network),
            IsTester = result.GetValue(tester),
        });

        // With no replacer, an argument that starts with @ is taken as it stands instead of as the
        // name of a file with more arguments.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
        {
            return (Refuse($"{error.Message} Try --help.", BadUsage), null);
        }

        var exitCode = parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        return (exitCode, chosen);
    }

    private static int Refuse(string reason, int exitCode)
    {
        // Messages from the parser or the system may span lines; joining them keeps the refusal to
        // one.
        Console.Error.WriteLine($"tavorin: {reason.ReplaceLineEndings(" ")}");
        return exitCode;
    }

    private static SKSizeI? ParseSize(ArgumentResult result)
    {
        // "540x960" splits into two sides and passes. "540x" leaves an empty second side and
        // "1x2x3" has three parts, so both fall through to the error.
        if (result.Tokens[0].Value.Split('x', 'X') is [var w, var h] && Side(w) is { } width && Side(h) is { } height)
        {
            return new SKSizeI(width, height);
        }

        result.AddError($"--size takes WxH with sides from {GameWindow.ShortestSide} to {LongestSide}, not '{result.Tokens[0].Value}'.");
        return null;

        // NumberStyles.None admits digits alone, so "+540" and " 540" fail, as does a number too
        // large for an int. Both limits are themselves allowed.
        static int? Side(string text) =>
            int.TryParse(text, NumberStyles.None, null, out var side) && side is >= GameWindow.ShortestSide and <= LongestSide ? side : null;
    }

    private static NetworkMode ParseNetwork(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // Checked before parsing because Enum.Parse would also take numbers such as "1" and, with
        // case ignored, "AUTO".
        if (text is "auto" or "online" or "offline")
        {
            return Enum.Parse<NetworkMode>(text, ignoreCase: true);
        }

        result.AddError($"--network takes auto, online or offline, not '{text}'.");
        return default;
    }
}
