/*
 * Renders finished pictures in parallel, each to its own PNG file. Width and ids are checked
 * before anything is drawn, so a bad argument writes no file and gives exit code 1.
 */
using System.CommandLine;
using Tavorin.Pictures;

namespace Tavorin.Authoring;

internal static class PicturesCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder to write to.", Required = true };
        var width = new Option<int>("--width") { Description = "The width in pixels.", DefaultValueFactory = _ => Picture.Width };
        var ids = new Argument<int[]>("ID") { Description = "The puzzles; all of them if none is given." };
        var command = new Command("pictures", "Writes each finished picture as ID.png.") { folder, width, ids };
        // No ids on the command line arrive as an empty array, which stands for all puzzles.
        command.SetAction(line => Export(line.GetValue(ids) is { Length: > 0 } some ? some : PuzzleIds.All, line.GetValue(width), line.GetRequiredValue(folder)));
        return command;
    }

    private static int Export(IReadOnlyList<int> ids, int width, string folder)
    {
        if (width < 1)
        {
            Console.Error.WriteLine("The width must be at least 1.");
            return 1;
        }

        // AllKnown has already named the unknown ids on standard error.
        if (!Selection.AllKnown(ids))
        {
            return 1;
        }

        // Without Distinct, an id given twice could have two threads writing the same file.
        Parallel.ForEach(ids.Distinct(), id =>
        {
            using var image = Gallery.Compose(id).Render(width);
            Png.Save(image, Path.Combine(folder, $"{id}.png"));
        });
        return 0;
    }
}
