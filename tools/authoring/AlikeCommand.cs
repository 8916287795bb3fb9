/*
 * Composes the chosen pictures, compares each with those before it, and prints how many pairs
 * count as alike at several thresholds, then the pairs that come closest to being misjudged. A
 * threshold works well when pairs of one composition lie above it and pairs of different ones
 * below. The command only reports; no result makes it fail.
 */
using System.CommandLine;
using Tavorin.Pictures;

namespace Tavorin.Authoring;

/// <summary>
/// Measures the look-alike test that <c>check</c> applies to whole pictures. Beside the puzzles it lays each of their
/// compositions once more, a round later, so that every composition is seen at least twice in other lights.
/// </summary>
internal static class AlikeCommand
{
    private const int Shown = 6;

    /// <summary>
    /// The value in use stands in the middle, so the output shows what a lower or higher one would
    /// change.
    /// </summary>
    private static readonly float[] Thresholds = [0.4f, 0.45f, Arrangement.Alike, 0.55f, 0.6f];

    public static Command Create()
    {
        var theme = Selection.ThemeOption();
        var command = new Command("alike", "Tells how many pictures of one composition the look-alike test finds alike, and how many of different ones.") { theme };
        command.SetAction(line => Measure(line.GetValue(theme) is { } name ? Selection.OfTheme(name) : PuzzleIds.All));
        return command;
    }

    private static void Measure(IReadOnlyList<int> ids)
    {
        var recipes = ids.Select(id => Schedule.Recipes[id]).ToList();
        // Takes each composition's latest use and moves it one round on: used in rounds 0 and 3,
        // it is laid again for round 4. The copy leaves the schedule's own recipe as it is.
        var again = recipes.GroupBy(recipe => (recipe.Theme, recipe.Composition)).Select(uses => uses.MaxBy(recipe => recipe.Round)!).Select(last => last with { Round = last.Round + 1 });
        (string Name, Recipe Recipe, Func<Arrangement> Arrange)[] pictures =
        [
            .. ids.Zip(recipes, (id, recipe) => ($"puzzle_{id} ({recipe.Name})", recipe, (Func<Arrangement>)(() => Arrangement.Of(Gallery.Compose(id))))),
            .. again.Select(recipe => ($"{recipe.Name} round {recipe.Round}", recipe, (Func<Arrangement>)(() => Arrangement.Of(recipe.Lay(0))))),
        ];
        // Composing is put off until here so that it runs in parallel. The order must be kept,
        // because pairs refer to pictures and arrangements by the same index.
        var arrangements = pictures.AsParallel().AsOrdered().Select(picture => picture.Arrange()).ToArray();

        // Pairing each index only with smaller ones gives each pair once: 4 pictures make 6 pairs.
        // The puzzles come first in the array, so when the later picture is a puzzle, the earlier
        // one is too, and testing the later is enough for Shipped.
        var pairs = Enumerable.Range(0, pictures.Length).AsParallel().SelectMany(later => Enumerable.Range(0, later).Select(earlier => (
            Later: later,
            Earlier: earlier,
            Shipped: later < ids.Count,
            Same: (pictures[later].Recipe.Theme, pictures[later].Recipe.Composition) == (pictures[earlier].Recipe.Theme, pictures[earlier].Recipe.Composition),
            Resemblance: arrangements[later].Resemblance(arrangements[earlier])))).ToList();
        // Sorted in opposite directions, so both lists begin with the pairs that the test is
        // likeliest to get wrong.
        var (same, different) = (pairs.Where(pair => pair.Same).OrderBy(pair => pair.Resemblance).ToList(), pairs.Where(pair => !pair.Same).OrderByDescending(pair => pair.Resemblance).ToList());

        Console.WriteLine($"Pairs that look alike at a resemblance of {Arrangement.Alike}, and at others:");
        foreach (var (among, shipped) in new[] { ("the puzzles", true), ("the puzzles and every composition laid once more", false) })
        {
            // The first pass keeps only pairs of two puzzles; the second lets all pairs through.
            var (ofOne, ofTwo) = (same.Where(pair => pair.Shipped || !shipped).ToList(), different.Where(pair => pair.Shipped || !shipped).ToList());
            Console.WriteLine($"  Among {among}: of {ofOne.Count} of one composition, {Alike(ofOne, Arrangement.Alike)}; of {ofTwo.Count} of different compositions, {Alike(ofTwo, Arrangement.Alike)}.");
            Console.WriteLine("   " + string.Concat(Thresholds.Select(threshold => $"   {threshold:0.00}: {Alike(ofOne, threshold)}, {Alike(ofTwo, threshold)}")));
        }

        Console.WriteLine("The least alike of one composition:");
        same.Take(Shown).ToList().ForEach(pair => Console.WriteLine($"  {pair.Resemblance:0.000} {pictures[pair.Later].Name} and {pictures[pair.Earlier].Name}"));
        Console.WriteLine("The most alike of different compositions:");
        different.Take(Shown).ToList().ForEach(pair => Console.WriteLine($"  {pair.Resemblance:0.000} {pictures[pair.Later].Name} and {pictures[pair.Earlier].Name}"));
    }

    /// <summary>
    /// A resemblance equal to the threshold counts as alike.
    /// </summary>
    private static int Alike(IEnumerable<(int Later, int Earlier, bool Shipped, bool Same, float Resemblance)> pairs, float threshold) =>
        pairs.Count(pair => pair.Resemblance >= threshold);
}
