namespace UI.Controllers;

/// <summary>One tile of the map: locked, active (the next level to play), or in full colour.</summary>
public sealed class MapLevelController : Component
{
    private static readonly Color ActiveTint = Theme.Paper.WithAlpha(110 / 255f);

    /// <summary>Raised with the level number, and whether the level is locked.</summary>
    public event Action<int, bool>? OnLevelClick;

    public required Image LevelImage { get; init; }

    public required Color LevelImageColorUnLock { get; init; }

    public required Color LevelImageColorLock { get; init; }

    /// <summary>The frame over the picture's edge.</summary>
    public required Image OverlayImage { get; init; }

    /// <summary>The frame's colour while the level is locked.</summary>
    public required Color OverlayColor { get; init; }

    public Sprite? LockSprite { get; init; }

    public Sprite? TickSprite { get; init; }

    public required Image LockImage { get; init; }

    public required Image PlayImage { get; init; }

    public required Button OpenLevelButton { get; init; }

    public required Text LevelNumberText { get; init; }

    public required Text DataIdText { get; init; }

    public required Text PercentText { get; init; }

    public required Material GreyscaleMaterial { get; init; }

    public UiRect RectComp => (UiRect)Owner;

    public int LevelNo { get; set; }

    /// <summary>Whether the tile has been filled, and not marked out of date since.</summary>
    public bool IsCreated { get; private set; }

    public bool IsLocked { get; private set; }

    /// <summary>Whether this is the highest unlocked level.</summary>
    public bool IsActive { get; private set; }

    public void SetLevel(bool isLocked, bool isActive, Sprite? preview, int levelNo, int puzzleId, int percent)
    {
        (IsLocked, IsActive, IsCreated) = (isLocked, isActive, true);
        SetLevelImage(preview);
        OverlayImage.Color = isLocked ? OverlayColor : Color.White;
        LevelNumberText.Value = $"{levelNo}";
        LevelNumberText.Owner.Active = isLocked;
        DataIdText.Value = $"{puzzleId}";
        PercentText.Value = percent is >= 1 and <= 99 ? $"%{percent}" : string.Empty;
        HideAllObject(shouldBeActive: true);
    }

    /// <summary>Has the tile filled again when it next comes near the screen.</summary>
    public void MarkOutOfDate() => IsCreated = false;

    /// <summary>Hides the picture and its marks, or shows those that apply.</summary>
    public void HideAllObject(bool shouldBeActive)
    {
        LevelImage.Owner.Active = shouldBeActive;
        OverlayImage.Owner.Active = shouldBeActive;
        LockImage.Owner.Active = shouldBeActive && IsLocked;
        PlayImage.Owner.Active = shouldBeActive && IsActive;
        PercentText.Owner.Active = shouldBeActive && PercentText.Value.Length > 0;
    }

    protected override void OnCreate() => OpenLevelButton.Clicked += LevelClickListener;

    private void SetLevelImage(Sprite? sprite)
    {
        LevelImage.Sprite = sprite;
        LevelImage.Material = IsLocked || IsActive ? GreyscaleMaterial : null;
        LevelImage.Color = IsActive ? ActiveTint : IsLocked ? LevelImageColorLock : LevelImageColorUnLock;
    }

    private void LevelClickListener() => OnLevelClick?.Invoke(LevelNo, IsLocked);
}
