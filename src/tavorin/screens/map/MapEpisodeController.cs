namespace UI.Controllers;

/// <summary>The grid of an episode's tiles, which are made as they are needed and then kept. The whole map is one episode.</summary>
public sealed class MapEpisodeController : Controller<MapEpisodeView, MapEpisodeModel>, IValidated
{
    private const double TallRatio = 1.701;

    // The proportions of the grid on a tall screen.
    private const float DesignWidth = 878;
    private const float DesignCell = 400;
    private const float DesignSpacing = 25;

    /// <summary>Raised with the level number of an unlocked tile that was tapped.</summary>
    public event Action<int>? OnLevelPlayClicked;

    /// <summary>Raised with the episode's height and its number of columns.</summary>
    public event Action<float, int>? UpdatedEpisodeHeight;

    public required Template<MapLevelController> MapLevelTemplate { get; init; }

    public required GridLayout ViewGrid { get; init; }

    public required UiRect Rect { get; set; }

    /// <summary>The tiles made so far, in level order.</summary>
    public List<MapLevelController> Levels { get; } = [];

    public float RowHeight => ViewGrid.CellSize.Y + ViewGrid.Spacing.Y;

    public void OnValidate() => Rect ??= (UiRect)Owner;

    /// <summary>Makes tiles until there are that many.</summary>
    public void CreateLevelTiles(int count)
    {
        while (Levels.Count < count)
        {
            var tile = MapLevelTemplate.Instantiate(View.Root);
            Levels.Add(tile);
            tile.LevelNo = Levels.Count;
            tile.Owner.Name = $"Level{tile.LevelNo}";
            tile.OnLevelClick += OnLevelPlayButtonClicked;
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        SizeGrid();
        Open();
    }

    protected override void AddHandlers() => Model.Subscribe(MapEpisodeModel.LevelCount, OnLevelCountUpdate);

    private void SizeGrid()
    {
        var isTall = (float)Screen.Height / Screen.Width > TallRatio;
        float margin = isTall ? 5 : 15;
        Rect.OffsetMin = Rect.OffsetMin with { X = margin };
        Rect.OffsetMax = Rect.OffsetMax with { X = -margin };

        var spacing = Rect.Width * DesignSpacing / DesignWidth;
        var available = Rect.Width - (3 * spacing);
        var fitting = (int)(available / DesignCell);
        ViewGrid.Columns = isTall ? 2 : fitting < 3 ? fitting + 1 : fitting;
        ViewGrid.CellSize = new(isTall ? Rect.Width * DesignCell / DesignWidth : available / ViewGrid.Columns);
        ViewGrid.Spacing = new(spacing);
    }

    private void OnLevelCountUpdate(bool init, object? value)
    {
        var rows = MathF.Ceiling((int)value! / (float)ViewGrid.Columns);
        var height = Math.Abs(Rect.AnchoredPosition.Y) + ViewGrid.Padding.Top + ViewGrid.Padding.Bottom + (rows * RowHeight);
        Rect.SizeDelta = Rect.SizeDelta with { Y = height };
        UpdatedEpisodeHeight?.Invoke(height, ViewGrid.Columns);
    }

    private void OnLevelPlayButtonClicked(int levelNo, bool isLocked) => Click.Then(() =>
    {
        if (!isLocked)
        {
            OnLevelPlayClicked?.Invoke(levelNo);
        }
    });
}
