/*
 * Reports puzzles that repeat one another, in two passes over the ids it is given. The first finds
 * recipes with the same theme and composition through a dictionary. The second compares the
 * arrangements of the other pairs and reports a resemblance of at least Arrangement.Alike.
 * Messages are yielded lazily, so the second pass starts only when the caller has read past the
 * first.
 */
using Tavorin.Pictures;

namespace Tavorin.Authoring.Checks;

/// <summary>No two puzzles share a composition, nor look alike in their arrangement whatever their light, colours and mirroring.</summary>
internal static class RepeatCheck
{
    public static IEnumerable<string> Run(IReadOnlyList<int> ids)
    {
        var recipes = ids.Select(id => Schedule.Recipes[id]).ToArray();
        var firsts = new Dictionary<(Theme, int), int>();
        foreach (var (id, recipe) in ids.Zip(recipes))
        {
            // The first id keeps its entry, so a third copy is reported against the first and not
            // the second.
            if (!firsts.TryAdd((recipe.Theme, recipe.Composition), id))
            {
                yield return $"puzzle_{id}: shares the composition {recipe.Name} with puzzle_{firsts[(recipe.Theme, recipe.Composition)]}";
            }
        }

        // A pair of one composition is named above already.
        var arrangements = Looks.Of(ids).Select(look => look.Arrangement).ToArray();
        // Each index is compared with smaller ones alone, so a pair is judged once. AsOrdered
        // keeps the messages in the order of the ids although the work runs in parallel.
        var alike = Enumerable.Range(0, ids.Count).AsParallel().AsOrdered().SelectMany(later => Enumerable.Range(0, later)
            .Where(earlier => (recipes[later].Theme, recipes[later].Composition) != (recipes[earlier].Theme, recipes[earlier].Composition))
            .Select(earlier => (earlier, resemblance: arrangements[later].Resemblance(arrangements[earlier])))
            .Where(pair => pair.resemblance >= Arrangement.Alike)
            .Select(pair => $"puzzle_{ids[later]}: looks like puzzle_{ids[pair.earlier]} ({pair.resemblance:0.00})"));
        foreach (var problem in alike)
        {
            yield return problem;
        }
    }
}
