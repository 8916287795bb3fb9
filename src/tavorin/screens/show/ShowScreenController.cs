namespace UI.Controllers;

/// <summary>Shows a finished picture again, alive, until the player has seen enough.</summary>
public sealed class ShowScreenController : Controller<ShowScreenView, ShowScreenModel>
{
    private bool _isShowing;

    public required PuzzleController PuzzleController { get; init; }

    /// <summary>Ends the viewing. It counts as a win either way.</summary>
    public void LevelEnded(bool isWon) => CloseLevelShow();

    protected override void AddHandlers() => View.OnSkipClicked += OnSkipClicked;

    protected override void OnEnable()
    {
        PuzzleController.Enabled = true;
        LevelManager.Instance.OnLevelShow += OnLevelShow;
    }

    protected override void OnDisable() => PuzzleController.Enabled = false;

    private void OnLevelShow(int puzzleId)
    {
        _isShowing = true;
        View.InputLock = false;
        GameManager.Instance.CurrentPuzzleId = puzzleId;
        PuzzleController.LevelCompleteFxGO.Active = false;
        PuzzleController.CreatePuzzle(puzzleId, success =>
        {
            Open();
            Log.Info(success ? "Successfully puzzle loaded for showing" : "Failed to puzzle load for showing.");
            if (!success)
            {
                CloseLevelShow();
            }
        });
    }

    private void OnSkipClicked() => Click.Then(CloseLevelShow);

    /// <summary>Ending as a win unlocks the next level for a player who left between the last piece and the win panel.</summary>
    private void CloseLevelShow()
    {
        if (!_isShowing)
        {
            return;
        }

        _isShowing = false;
        View.InputLock = true;
        LevelManager.Instance.OnLevelShow -= OnLevelShow;
        LevelManager.Instance.LevelType = LevelType.General;
        GameManager.Instance.LevelEnded(isWon: true);
        AdsManager.Instance.OnShowInterstitial(IntersArea.BeforeCloseShowScreen, CloseScreen);
    }

    private void CloseScreen()
    {
        Close();
        PuzzleController.ReleaseAsset();
        UIManager.Instance.SubMenuController.SwitchToMainMenu();
    }
}
