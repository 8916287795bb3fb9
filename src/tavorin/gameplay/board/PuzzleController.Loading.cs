// Getting a puzzle onto the board, and letting go of it.
public sealed partial class PuzzleController
{
    /// <summary>
    /// Counts retries after the first attempt, so one puzzle is loaded at most four times.
    /// </summary>
    private const int MaxRetryCount = 3;
    private const double RetryDelay = 1;

    private int puzzleId;

    /// <summary>Where the puzzle on the board came from, if it is the built-in tutorial.</summary>
    private string? tutorialResource;

    /// <summary>
    /// Both claims are held while the puzzle is in use, and ReleaseAsset gives them back.
    /// </summary>
    private AssetHandle<IReadOnlyList<AssetLocation>>? resourceLocator;
    private AssetHandle<Template>? handle;
    private Routine? _retry;

    /// <summary>Loads a puzzle and starts it.</summary>
    /// <param name="callback">Told once whether that worked. By then the puzzle's stage and step are published.</param>
    public void CreatePuzzle(int id, Action<bool> callback)
    {
        Log.Info($"CreatePuzzle ID:{id}");
        puzzleId = id;
        // The tutorial loads synchronously from Resources, so the callback runs before this method
        // returns and neither handle is set.
        if (id == PuzzleConstants.TUTORIAL_PUZZLE_ID && !GameManager.Instance.TutorialCompleted)
        {
            tutorialResource = $"Puzzles/puzzle_{id}";
            callback(TryShow(Resources.Load<Template>(tutorialResource)));
            return;
        }

        var key = $"{id}";
        resourceLocator = Assets.Locate(key);
        resourceLocator.Completed += lookup =>
        {
            // Only the first location is used. An empty or missing result reports failure at once,
            // without a retry.
            if (lookup.Result is [var location, ..])
            {
                Load(location, callback, currentRetryCount: 0);
            }
            else
            {
                Log.Error($"{key} not found!");
                callback(false);
            }
        };
    }

    /// <summary>Ends all that is going on, from a load to a piece in mid-air, and frees the puzzle's art.</summary>
    public void ReleaseAsset()
    {
        Unsubscribe();
        StopAllRoutines();
        // A retry still waiting would otherwise start a new load after the release.
        _retry?.Stop();
        EmptyHand();
        foreach (var child in PuzzleHolderTF.Children)
        {
            Tween.KillAll(child);
        }

        // The path is set only by the tutorial branch of CreatePuzzle, so it tells which kind of
        // claim has to be given back.
        if (tutorialResource is not null)
        {
            PuzzleHolderTF.DestroyChildren();
            Resources.Unload(tutorialResource);
        }
        else
        {
            Release(handle, nameof(handle));
            Release(resourceLocator, nameof(resourceLocator));
        }

        (tutorialResource, handle, resourceLocator) = (null, null, null);
    }

    private static void Release<T>(AssetHandle<T>? claim, string name)
        where T : class
    {
        // A claim can be null here, for example the template's handle when the lookup found
        // nothing; that is only logged.
        if (claim is { IsValid: true })
        {
            claim.Release();
        }
        else
        {
            Log.Error($"{name} is not valid");
        }
    }

    private static bool TryShow(Template? template)
    {
        // A failed load returns before anything is destroyed, so the holder keeps its children
        // between retries.
        if (template is null)
        {
            return false;
        }

        PuzzleHolderTF.DestroyChildren();
        // The puzzle is published before the caller's callback hears of success.
        GameState.CurPuzzle.Value = template.Instantiate(PuzzleHolderTF).Get<Puzzle>()!;
        return true;
    }

    private void Load(AssetLocation location, Action<bool> callback, int currentRetryCount)
    {
        handle = Assets.Load<Template>(location);
        handle.Completed += load =>
        {
            if (TryShow(load.Result))
            {
                callback(true);
                return;
            }

            Log.Error(load.Error is { } error ? $"Failed to load asset {location}! Reason: {error.Message}" : $"Failed to load asset {location}!");
            // Counts 0, 1 and 2 each schedule another attempt; a failure at count 3 tells the
            // caller false. The callback therefore runs once, however many attempts were made.
            if (currentRetryCount == MaxRetryCount)
            {
                callback(false);
                return;
            }

            Log.Info($"Retry {currentRetryCount + 1} of {MaxRetryCount} for asset {location}.");
            _retry = CallAfter(RetryDelay, RetryLoading);
        };

        // The location is reused, so a retry repeats the load but not the lookup.
        void RetryLoading() => Load(location, callback, currentRetryCount + 1);
    }
}
