using Tavorin.Pictures;

namespace Tavorin.Authoring.Checks;

/// <summary>Every puzzle has the right length, and only fair pieces.</summary>
internal static class FairnessCheck
{
    public static IEnumerable<string> Run(IReadOnlyList<int> ids) => ids.AsParallel().AsOrdered().SelectMany(id =>
    {
        var recipe = Schedule.Recipes[id];
        return Audit.Problems(Gallery.Compose(id), recipe.Difficulty).Select(problem => $"puzzle_{id} ({recipe.Name} {recipe.Turn}): {problem}");
    });
}
