/*
 * Runs the content checks in the order of their table and turns the outcome into an exit code.
 * Problems go to standard error, and a line with each check's count and time to standard output.
 * The theme narrows only the checks that take puzzle ids; the others ignore it and look at
 * everything.
 */
using System.CommandLine;
using System.Diagnostics;
using KorvanelGames.PrambleModule;
using KorvanelGames.SonvelModule;
using Tavorin.Authoring.Checks;
using Tavorin.Pictures;

namespace Tavorin.Authoring;

internal static class CheckCommand
{
    /// <summary>Each check is given the puzzles in question and returns a line for each problem.</summary>
    private static readonly (string Name, Func<IReadOnlyList<int>, IEnumerable<string>> Run)[] Checks =
    [
        ("casts", CastCheck.Run),
        ("fairness", FairnessCheck.Run),
        ("puzzles", PuzzleCheck.Run),
        ("variety", VarietyCheck.Run),
        ("repeats", RepeatCheck.Run),
        ("languages", _ => LanguageCheck.Run()),
        ("events", _ => EventTableCheck.Run()),
        ("ads", _ => AdSettingsCheck.Run()),
        ("layouts", _ => LayoutCheck.Run()),
        ("catalogue", _ => ShippedGame.Inspect(nameof(PrambleConfig), () => Pramble.Config.OnValidate())),
        ("sounds", _ => ShippedGame.Inspect(nameof(SonvelConfig), () => Sonvel.Config.OnValidate())),
    ];

    public static Command Create()
    {
        var theme = Selection.ThemeOption();
        // The accepted names come from the table, so a new check can be left out without further
        // work.
        var except = new Option<string[]>("--except") { Description = "Leaves these checks out.", AllowMultipleArgumentsPerToken = true }
            .AcceptOnlyFromAmong([.. Checks.Select(check => check.Name)]);
        var command = new Command("check", "Checks the game's content, and fails on any problem.") { theme, except };
        command.SetAction(line => Run(line.GetValue(theme) is { } name ? Selection.OfTheme(name) : PuzzleIds.All, line.GetValue(except) ?? []));
        return command;
    }

    private static int Run(IReadOnlyList<int> ids, string[] except)
    {
        var failed = false;
        foreach (var (name, run) in Checks.Where(check => !except.Contains(check.Name)))
        {
            var clock = Stopwatch.StartNew();
            // Checks may return lazy sequences; listing them does the work once, and inside the
            // measured time.
            var problems = run(ids).ToList();
            problems.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"{name}: {problems.Count} problems ({clock.Elapsed.TotalSeconds:0.0} s)");
            // A failure is remembered while the remaining checks still run, so one run shows the
            // problems of all.
            failed |= problems.Count > 0;
        }

        return failed ? 1 : 0;
    }
}
