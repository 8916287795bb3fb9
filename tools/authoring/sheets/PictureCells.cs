/*
 * Composes and renders pictures in parallel, with the cells kept in the order of the ids.
 */
using Tavorin.Pictures;

namespace Tavorin.Authoring.Sheets;

/// <summary>Finished pictures, each with its id, theme and length.</summary>
internal static class PictureCells
{
    public static Cell[] Of(IEnumerable<int> ids)
    {
        // Read once into an array, as the count sets the size: up to 8 pictures get 480, more get
        // 256.
        int[] all = [.. ids];
        return [.. all.AsParallel().AsOrdered().Select(id =>
        {
            var (recipe, picture) = (Schedule.Recipes[id], Gallery.Compose(id));
            var pieces = picture.PieceCount;
            return new Cell($"{id} {recipe.Theme.Name}: {pieces}/{recipe.Pieces} pieces", picture.Render(all.Length <= 8 ? 480 : 256));
        })];
    }
}
