using System.CommandLine;
using Tavorin.Pictures;

namespace Tavorin.Authoring;

internal static class CastCommand
{
    public static Command Create()
    {
        var file = new Option<string>("--out") { Description = "The file to write.", DefaultValueFactory = _ => $"src/pictures/{PinnedCasts.FileName}" };
        var command = new Command("cast", "Chooses every puzzle's pieces anew, after a change to the art.") { file };
        command.SetAction(line => File.WriteAllLines(
            line.GetRequiredValue(file),
            [.. PuzzleIds.All.AsParallel().AsOrdered().Select(id => PinnedCasts.Line(id, Composer.Audition(Schedule.Recipes[id])))]));
        return command;
    }
}
