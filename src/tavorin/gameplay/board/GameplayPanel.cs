/// <summary>The board around the picture. It steps back and takes a frame when the level is won.</summary>
public sealed class GameplayPanel : SingletonBehaviour<GameplayPanel>, IValidated
{
    private const float WinAnimTime = 1;
    private const float MaskColorTime = 2;
    private const float WinScale = 0.7f;
    private const float WinHeight = 2.5f;

    public SceneObject ContentTF { get; init; } = null!;

    /// <summary>The parent of the puzzle.</summary>
    public SceneObject PuzzleHolderTF { get; init; } = null!;

    public SpriteRenderer PuzzleFrameSR { get; init; } = null!;

    public SceneObject LevelCompleteFxGO { get; init; } = null!;

    public SceneObject LevelWinFxGO { get; init; } = null!;

    /// <summary>What covers the picture's edges.</summary>
    public IReadOnlyList<SpriteRenderer> PuzzleMasksSR { get; init; } = [];

    public Color IngameColor { get; init; } = Color.White;

    public Color WinColor { get; init; } = Color.White;

    /// <summary>Where the board stands during play, in world units. A board that is in play moves there at once.</summary>
    public Vector2 PlayPosition
    {
        get;
        set
        {
            field = value;
            if (ContentTF.Active && !GameState.WinScreenActive.Value)
            {
                ContentTF.Position = value;
            }
        }
    }

    public void OnValidate() => PuzzleHolderTF.LocalScale = new Vector2(PuzzleConstants.PUZZLE_HOLDER_SCALE);

    public void SetActiveContent(bool active)
    {
        ContentTF.Active = active;
        if (active)
        {
            // The last level's win may still be on its way.
            Tween.KillAll(ContentTF);
            Tween.KillAll(PuzzleFrameSR);
            (ContentTF.LocalScale, ContentTF.Position) = (Vector2.One, PlayPosition);
            PuzzleFrameSR.Alpha = 0;
            LevelWinFxGO.Active = false;
            TintMasks(IngameColor);
        }
    }

    protected override void OnCreate() => GameState.WinScreenActive.Changed += OnWinScreenActive;

    private void OnWinScreenActive(bool active)
    {
        if (active)
        {
            ContentTF.ScaleTo(WinScale, WinAnimTime).WithEase(Ease.Linear);
            ContentTF.MoveTo(ContentTF.Position.SetY(WinHeight), WinAnimTime).WithEase(Ease.Linear).OnComplete(() => LevelWinFxGO.Active = true);
            PuzzleFrameSR.FadeTo(1, WinAnimTime);
            TintMasks(WinColor);
        }
    }

    private void TintMasks(Color color)
    {
        foreach (var mask in PuzzleMasksSR)
        {
            Tween.KillAll(mask);
            mask.ColorTo(color, MaskColorTime);
        }
    }
}
