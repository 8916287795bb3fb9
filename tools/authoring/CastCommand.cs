/*
 * Auditions pieces for the chosen puzzles in parallel and writes one line for each to the cast
 * file. With a theme, the other puzzles' lines are carried over from the existing file, which is
 * read in full before it is overwritten.
 */
using System.CommandLine;
using Tavorin.Pictures;

namespace Tavorin.Authoring;

internal static class CastCommand
{
    public static Command Create()
    {
        var file = new Option<string>("--out") { Description = "The file to write.", DefaultValueFactory = _ => $"src/pictures/{PinnedCasts.FileName}" };
        var theme = Selection.ThemeOption();
        theme.Description = "Only this theme's puzzles; the file keeps the others' casts.";
        var command = new Command("cast", "Chooses every puzzle's pieces anew, after a change to the art.") { file, theme };
        command.SetAction(line =>
        {
            var path = line.GetRequiredValue(file);
            IReadOnlyList<int> chosen = line.GetValue(theme) is { } name ? Selection.OfTheme(name) : PuzzleIds.All;
            // A run over all puzzles never reads the old file, so its state does not matter then.
            // Otherwise each line is keyed by the number before its first space.
            var kept = chosen.Count == PuzzleIds.All.Count || !File.Exists(path) ? new Dictionary<int, string>() : File.ReadAllLines(path)
                .Where(entry => entry.Length > 0).ToDictionary(entry => int.Parse(entry[..entry.IndexOf(' ')]));
            var cast = chosen.AsParallel().Select(id => (id, Line: PinnedCasts.Line(id, Composer.Audition(Schedule.Recipes[id])))).ToDictionary();
            // A new line wins over a kept one, and a puzzle with neither is left out.
            File.WriteAllLines(path, [.. PuzzleIds.All.Select(id => cast.GetValueOrDefault(id) ?? kept.GetValueOrDefault(id)).OfType<string>()]);
        });
        return command;
    }
}
