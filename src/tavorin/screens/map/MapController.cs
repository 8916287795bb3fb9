namespace UI.Controllers;

/// <summary>The scrolling map of levels. Only a window of tiles around the visible ones is filled and shown.</summary>
public sealed class MapController : Controller<MapView, MapModel>
{
    private const int WindowRows = 10;
    private const float FocusDelay = 0.1f;

    private int[] allPuzzleIds = [];
    private int openedMaxLevelNo;
    private bool createdScroll;
    private int cellCountInLine = 2;

    /// <summary>Raised with the level number of an unlocked tile that was tapped.</summary>
    public event Action<int>? OnPlayLevelClickedAction;

    public required ScrollView ScrollObje { get; init; }

    public required ScrollViewController TopArea { get; init; }

    public required MapEpisodeController Episode { get; init; }

    public UiRect ScrollRect => ScrollObje.Rect;

    /// <summary>Hangs from the top of the scroll view, by its middle.</summary>
    private UiRect MapContentRect => ScrollObje.Content;

    /// <summary>How many levels the window reaches to each side.</summary>
    private int ActiveLevelsCount => cellCountInLine * WindowRows;

    /// <summary>The highest unlocked level may lie beyond a list of levels that has been shortened.</summary>
    private int FurthestLevelNo => Math.Min(openedMaxLevelNo, allPuzzleIds.Length);

    /// <summary>Scrolls a level's tile to just under the top area's anchor, as far as the map's ends allow.</summary>
    public void FocusOnLevel(int levelNo) => TopArea.RevealDuring(() =>
    {
        // From the grid, not from the tile: a map that is not on the screen does not lay out its new tiles.
        var grid = Episode.ViewGrid;
        var tileY = -grid.CornerOf(levelNo - 1).Y - (grid.CellSize.Y / 2);
        ScrollObje.JumpTo(TopArea.TopAreaRect.AnchoredPosition.Y - grid.Spacing.Y - tileY - (MapContentRect.Height / 2));
    });

    protected override void Initialize()
    {
        base.Initialize();
        allPuzzleIds = RemoteConfigManager.Instance.GetAllPuzzleIds();
        LoadMap();
        Open();
        ProfileManager.Instance.WhenReady(OnProfileLoad);
        LevelManager.Instance.OnLevelEnded += OnLevelEnded;
    }

    protected override void AddHandlers()
    {
    }

    protected override void OnStart() => ScrollObje.ValueChanged += OnScrollValueChanged;

    private static int UpdatedPercentText(int puzzleId) =>
        GameplayManager.GetPuzzleData(puzzleId) is { } record && !record.IsCompleted() ? record.GetPercent() : 0;

    private void LoadMap()
    {
        Episode.UpdatedEpisodeHeight += UpdatedEpisodeHeight;
        Episode.Model.Set(MapEpisodeModel.LevelCount, allPuzzleIds.Length);
        Episode.Model.Set(MapEpisodeModel.EpisodeNo, 1);
        Episode.OnLevelPlayClicked += OnPlayLevelClicked;
    }

    private void UpdatedEpisodeHeight(float height, int columns)
    {
        cellCountInLine = columns;
        MapContentRect.SizeDelta = MapContentRect.SizeDelta with { Y = height };
        MapContentRect.AnchoredPosition = new(0, height / columns);
    }

    private void OnLevelEnded() => OnProfileLoad();

    private void OnProfileLoad()
    {
        openedMaxLevelNo = LevelManager.Instance.MaxUnlockedLevelNo;

        // The level just played may lie outside the new window.
        Episode.Levels.ForEach(tile => tile.MarkOutOfDate());
        LoadLevelsInRange(CalculateStartLevel(FurthestLevelNo), CalculateEndLevel(FurthestLevelNo), scrollChanged: false);

        // At once, so that no frame shows another part of the map, and again when the screen has settled.
        FocusOnLevel(FurthestLevelNo);
        Scheduler.After(FocusDelay, () => FocusOnLevel(FurthestLevelNo), realTime: true);
    }

    private void OnScrollValueChanged(Vector2 position)
    {
        if (!createdScroll)
        {
            createdScroll = true;
            return;
        }

        Log.Info($"Scroll position - ({position.X:F2}, {position.Y:F2})");
        var levelNo = Math.Min(GetLevelNoByPosition(position), allPuzzleIds.Length);
        LoadLevelsInRange(CalculateStartLevel(levelNo), CalculateEndLevel(levelNo), scrollChanged: true);
    }

    /// <summary>An estimate, which the window is wide enough to forgive.</summary>
    private int GetLevelNoByPosition(Vector2 position)
    {
        var rows = (int)((1 - position.Y) * MapContentRect.Height / Episode.RowHeight);
        var levels = cellCountInLine * (rows + 1);
        return (int)(levels - (levels / 100.0 * 1.25));
    }

    private int CalculateStartLevel(int currentLevel) => Math.Max(0, currentLevel - ActiveLevelsCount);

    private int CalculateEndLevel(int currentLevel) => Math.Min(currentLevel + ActiveLevelsCount, allPuzzleIds.Length);

    /// <summary>Shows the tiles from index <paramref name="start"/> to just before <paramref name="end"/>, and hides the rest.</summary>
    private void LoadLevelsInRange(int start, int end, bool scrollChanged)
    {
        Episode.CreateLevelTiles(Math.Min(end + WindowRows, allPuzzleIds.Length));
        for (var index = 0; index < Episode.Levels.Count; index++)
        {
            var isInWindow = index >= start && index < end;
            Episode.Levels[index].HideAllObject(isInWindow);
            if (isInWindow)
            {
                UpdateLevel(index, scrollChanged);
            }
        }
    }

    private void UpdateLevel(int index, bool scrollChanged)
    {
        var tile = Episode.Levels[index];
        if (scrollChanged && tile.IsCreated)
        {
            return;
        }

        var levelNo = index + 1;
        var entry = LevelManager.Instance.GetLevelDataWithLevelNo(levelNo);
        tile.SetLevel(levelNo > openedMaxLevelNo, levelNo == openedMaxLevelNo, entry.Icon, levelNo, entry.DataID, UpdatedPercentText(entry.DataID));
    }

    private void OnPlayLevelClicked(int levelNo)
    {
        Log.Info($"Clicked -> LevelNo {levelNo}");
        OnPlayLevelClickedAction?.Invoke(levelNo);
    }
}
