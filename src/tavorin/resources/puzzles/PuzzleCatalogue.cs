using Tavorin.Pictures;

namespace Tavorin.Game;

/// <summary>Serves the gallery's pictures to the game: as keyed assets, as the built-in tutorial, and as thumbnails.</summary>
internal static class PuzzleCatalogue
{
    /// <summary>A few screenfuls of the map.</summary>
    private const int ThumbnailsKept = 32;

    private static readonly SpriteCache Backdrops = new(capacity: 2);

    private static Task<PuzzleAsset>? _preparedTutorial;

    /// <summary>The picture that the game introduces itself with.</summary>
    public static Sprite Cover => field ??= Backdrop(PuzzleConstants.TUTORIAL_PUZZLE_ID);

    /// <summary>A finished picture to fill the screen, rendered when it first comes on screen.</summary>
    public static Sprite Backdrop(int id) => Preview(Backdrops, id);

    private static Sprite Preview(SpriteCache cache, int id) =>
        cache.Create(new Vector2(Picture.Width, Picture.Height), width => Gallery.Compose(id).Render(width));

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void ServePuzzles() => Assets.Sources.Add(key =>
        int.TryParse(key, out var id) && Gallery.Contains(id) ? new AssetLocation(Puzzle.NamePrefix + id, () => PuzzleAsset.Of(id)) : null);

    /// <summary>Built-in resources load within a frame, so a new player's first picture is made ready during the start-up.</summary>
    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void PrepareTutorial()
    {
        if (Preferences.GetInt(PuzzleConstants.TutorialCompleted) != 1)
        {
            _preparedTutorial = Background.Compute(() => PuzzleAsset.Of(PuzzleConstants.TUTORIAL_PUZZLE_ID));
        }
    }

    [Resource("Puzzles/puzzle_105")]
    private static PuzzleAsset Tutorial() => Interlocked.Exchange(ref _preparedTutorial, null)?.Result ?? PuzzleAsset.Of(PuzzleConstants.TUTORIAL_PUZZLE_ID);

    [Resource(LevelDataListSO.ResourcePath)]
    private static LevelDataListSO Levels()
    {
        var thumbnails = new SpriteCache(ThumbnailsKept);
        return new([.. PuzzleIds.All.Select(id => new LevelDataSO(id, Preview(thumbnails, id)))]);
    }
}
