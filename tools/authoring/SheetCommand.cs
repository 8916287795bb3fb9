/*
 * Gathers picture cells according to the options and draws them all on one PNG sheet. The options
 * are alternatives, not filters to combine: the first one given decides, in the order theme,
 * levels, puzzle, motifs. If that yields no cells, nothing is written and the exit code is 1.
 */
using System.CommandLine;
using Tavorin.Authoring.Sheets;
using Tavorin.Pictures;

namespace Tavorin.Authoring;

internal static class SheetCommand
{
    public static Command Create()
    {
        var file = new Option<string>("--out") { Description = "The PNG file to write.", DefaultValueFactory = _ => "artifacts/sheet.png" };
        var theme = Selection.ThemeOption();
        var count = new Option<int>("--count") { Description = "How many pictures of the theme.", DefaultValueFactory = _ => 8 };
        var levels = new Option<int[]>("--levels") { Description = "The first and the last level.", Arity = new(2, 2), AllowMultipleArgumentsPerToken = true };
        var puzzle = new Option<int?>("--puzzle") { Description = "One puzzle, stage by stage, with its trays; it also lists what was kept as scenery, and why." };
        var motifs = new Option<string[]>("--motifs") { Description = "These motifs, or all.", Arity = ArgumentArity.ZeroOrMore, AllowMultipleArgumentsPerToken = true };
        var command = new Command("sheet", "Writes a contact sheet.") { file, theme, count, levels, puzzle, motifs };
        command.SetAction(line =>
        {
            // The count limits only a theme. Levels are counted from 1 and include both ends: 5
            // and 8 take the first eight and skip four, leaving 5 to 8. An unknown puzzle id is
            // reported by AllKnown and falls through to the motifs. These are tested by whether
            // the option was given, since it may stand without values to mean all of them.
            var cells =
                line.GetValue(theme) is { } name ? PictureCells.Of(Selection.OfTheme(name).Take(line.GetValue(count)))
                : line.GetValue(levels) is [var first, var last] ? PictureCells.Of(PuzzleIds.Levels.Take(last).Skip(first - 1))
                : line.GetValue(puzzle) is { } id && Selection.AllKnown([id]) ? Staged(id)
                : line.GetResult(motifs) is not null ? MotifCells.Of(line.GetValue(motifs) ?? [])
                : [];
            if (cells.Length == 0)
            {
                Console.Error.WriteLine("Nothing to show: give --theme, --levels, --puzzle or --motifs.");
                return 1;
            }

            using var sheet = ContactSheet.Draw(cells);
            Png.Save(sheet, line.GetRequiredValue(file));
            return 0;
        });
        return command;
    }

    /// <summary>One puzzle's stages; it also tells what was kept as scenery, and why.</summary>
    private static Cell[] Staged(int id)
    {
        Console.WriteLine($"Kept as scenery in puzzle_{id}, and why:");
        Composer.Refusals(Schedule.Recipes[id]).ToList().ForEach(refusal => Console.WriteLine($"  {refusal}"));
        return StageCells.Of(id);
    }
}
