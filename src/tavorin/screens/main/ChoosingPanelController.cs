/*
 * Drives the panel that offers to continue or show a level, to reset it or to cancel. The caller
 * uses OpenPanel, which stores the level and its status, and then PlayPanelAnimation. A button
 * closes the panel first and then raises the matching event with the stored values.
 */
namespace UI.Controllers;

/// <summary>Slides up to ask what to do with a level that was played before. It is hidden by deactivating its object.</summary>
public sealed class ChoosingPanelController : Controller<ChoosingPanelView, ChoosingPanelModel>
{
    private const float AnimationDuration = 0.25f;
    private const float TargetPositionY = 30;

    /// <summary>
    /// The resting place set by the layout. It is read in Initialize, before any slide, because
    /// ClosePanel returns the panel to it.
    /// </summary>
    private Vector2 startPosition;
    private int _levelNo;
    private PuzzleStatus _puzzleStatus;

    public event Action? OnCancelClicked;

    public event Action<int, PuzzleStatus>? OnShowClicked;

    public event Action<int>? OnResetClicked;

    private float PanelY
    {
        get => View.Panel.AnchoredPosition.Y;
        set => View.Panel.AnchoredPosition = View.Panel.AnchoredPosition with { Y = value };
    }

    public void OpenPanel(int levelNo, PuzzleStatus status)
    {
        Owner.Active = true;
        (_levelNo, _puzzleStatus) = (levelNo, status);
        // Any other status leaves the caption as it was.
        View.ShowButtonText.Value = status switch
        {
            PuzzleStatus.Continue => "Continue",
            PuzzleStatus.Completed => "Show",
            _ => View.ShowButtonText.Value,
        };
    }

    public void PlayPanelAnimation() => StartRoutine(AnimatePanel());

    /// <summary>
    /// Both steps assign fixed values, so a further call from OnDisable changes nothing.
    /// </summary>
    public void ClosePanel()
    {
        Owner.Active = false;
        PanelY = startPosition.Y;
    }

    protected override void Initialize()
    {
        base.Initialize();
        Open();
        startPosition = View.Panel.AnchoredPosition;
    }

    protected override void AddHandlers()
    {
        View.OnShowButtonClicked += OnShowButtonClicked;
        View.OnResetButtonClicked += OnResetButtonClicked;
        View.OnCancelButtonClicked += OnCancelButtonClicked;
    }

    /// <summary>A second tap may change the screen in mid-slide, and the panel must not wait there half open.</summary>
    protected override void OnDisable() => ClosePanel();

    private IEnumerator<Wait> AnimatePanel()
    {
        var startY = PanelY;
        // Moves by elapsed time, not by frame count: from -600, half of the 0.25 seconds brings
        // the panel to -285.
        for (float elapsed = 0; elapsed < AnimationDuration; elapsed += Time.Delta)
        {
            PanelY = float.Lerp(startY, TargetPositionY, elapsed / AnimationDuration);
            yield return Wait.NextFrame;
        }

        // The loop ends without drawing the final position, so it is set here exactly.
        PanelY = TargetPositionY;
    }

    private void OnShowButtonClicked()
    {
        ClosePanel();
        OnShowClicked?.Invoke(_levelNo, _puzzleStatus);
    }

    private void OnResetButtonClicked()
    {
        ClosePanel();
        OnResetClicked?.Invoke(_levelNo);
    }

    private void OnCancelButtonClicked()
    {
        ClosePanel();
        OnCancelClicked?.Invoke();
    }
}
