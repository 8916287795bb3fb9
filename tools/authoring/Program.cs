/*
 * Puts the commands under one root, and returns the result of the one invoked as the exit code.
 */
using System.CommandLine;

namespace Tavorin.Authoring;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Checks and exports Tavorin's content.")
        {
            CheckCommand.Create(), CastCommand.Create(), PicturesCommand.Create(), SheetCommand.Create(), AlikeCommand.Create(),
        }.Parse(args).Invoke();
}
