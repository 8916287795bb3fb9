using Tavorin.Game;

namespace Tavorin.Authoring.Checks;

/// <summary>Every puzzle passes the build step without an error.</summary>
internal static class PuzzleCheck
{
    // The art is made on all cores, a few pictures at a time; the build step belongs to the main thread.
    public static IEnumerable<string> Run(IReadOnlyList<int> ids) =>
        ids.Chunk(Environment.ProcessorCount).SelectMany(batch => batch.AsParallel().AsOrdered().Select(PuzzleAsset.Of).ToList()).SelectMany(asset =>
        {
            using (asset)
            {
                return ShippedGame.Inspect(asset.Name, () => asset.Build().CreatePuzzle());
            }
        });
}
