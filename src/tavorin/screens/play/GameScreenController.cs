/*
 * Takes a level through loading, play, winning and closing, driven by events from LevelManager,
 * GameState and the view. OnLevelLoad resets the state and has the board create the puzzle;
 * OnPuzzleLoaded then opens the screen or gives up. A win, a skip, the back button and a failed
 * load all meet in CloseLevel, which drops the level's subscriptions and leads on to the win panel
 * or the main menu. The phase field guards this path, so handlers must check or set it before they
 * act.
 */
using KorvanelGames.GameUtilities.Models;
using KorvanelGames.PrambleModule;
using KorvanelGames.PrambleModule.Models;
using KorvanelGames.VibrationModule;

namespace UI.Controllers;

/// <summary>Runs one level, from its announcement until the player is back on the main screen.</summary>
public sealed partial class GameScreenController : Controller<GameScreenView, GameScreenModel>
{
    /// <summary>
    /// Starts as Closed, the enum's default, so CloseLevel does nothing until a level has been
    /// loaded.
    /// </summary>
    private Phase _phase;
    /// <summary>
    /// Null until OnLevelLoad makes one; each level gets its own.
    /// </summary>
    private PlayTimer _timer = null!;
    /// <summary>
    /// Until the first piece is taken, a stage change reports no stage end and shows no ad.
    /// </summary>
    private bool touchedThePuzzle;

    /// <summary>The stage whose start was last reported. A stage starts with its first taken piece.</summary>
    private int curStageNumber;

    /// <summary>The stage that is on the board.</summary>
    private int newStageNumber;

    /// <summary>
    /// A level goes from Closed to Playing, then to Closed again, either directly or by way of Won.
    /// </summary>
    private enum Phase
    {
        Closed,
        Playing,
        Won,
    }

    public required PuzzleController PuzzleController { get; init; }

    /// <summary>The number that names this level in analytics and in the history.</summary>
    public int GenericLevelNo => LevelManager.Instance.LevelType switch
    {
        LevelType.Daily => SpecialLevelManager.Instance.GetDailyLevelId(GameManager.Instance.CurrentPuzzleId),
        LevelType.Secret => SpecialLevelManager.Instance.GetSecretLevelId(GameManager.Instance.CurrentPuzzleId),
        _ => LevelManager.Instance.CurrentLevelNo,
    };

    private static FirebaseRemoteSettings Remote => RemoteConfigManager.Instance.FirebaseConfig;

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public void LevelEnded(bool isWon) => CloseLevel(isWon);

    public void TestWin() => PuzzleController.TestCompleteOperation();

    public void TestNextStep() => PuzzleController.TestNextStep();

    protected override void Initialize()
    {
        base.Initialize();
        // Writes the stored count back unchanged, for the sake of the label that is filled along
        // with it.
        OnHintCountUpdate(Hints);
    }

    protected override void AddHandlers()
    {
        View.BackButton.Clicked += BackButtonAction;
        View.OnHintClicked += OnHintClicked;
        View.OnSkipClicked += OnSkipClicked;
        View.OnNoAdsClicked += OnNoAdsClick;
        View.WinPanel.OnClosedScreen += OnWinPanelClosed;
        Pramble.Purchased += OnPurchaseSuccess;
    }

    /// <summary>
    /// The level's subscriptions made here are undone in CloseLevel, not in OnDisable.
    /// </summary>
    protected override void OnEnable()
    {
        // The board subscribes first, so that a new puzzle has begun by the time this screen hears of it.
        PuzzleController.Enabled = true;
        LevelManager.Instance.OnLevelLoad += OnLevelLoad;
        GameState.PuzzleCompleted.Changed += OnPuzzleCompleted;
        GameState.CurStage.Changed += OnCurStageChanged;
        GameState.CurTakenDraw.Changed += OnCurTakenDrawChanged;
        GameState.CurPuzzle.Changed += OnCurPuzzleChanged;
        View.HintInfo.LocalScale = View.HintInfo.LocalScale.SetX(0);
        AdsManager.Instance.OnShowBanner();
    }

    protected override void OnDisable() => PuzzleController.Enabled = false;

    private static void OnNoAdsClick() => Click.Then(() => IAPManager.Instance.RequestNoAds("InGame"));

    private void OnLevelLoad(int puzzleId)
    {
        (_phase, curStageNumber, newStageNumber, touchedThePuzzle) = (Phase.Playing, 0, 0, false);
        // Must come before the timer is made: GenericLevelNo looks up the id of a daily or secret
        // level by this puzzle id.
        GameManager.Instance.CurrentPuzzleId = puzzleId;
        _timer = new PlayTimer(GenericLevelNo, puzzleId);
        Model.HintUsedCount = 0;
        View.InputLock = false;
        View.UpdateView(false);
        View.LayOut(roomForBanner: AdsManager.Instance.BannerMayCome);
        PuzzleController.LevelCompleteFxGO.Active = false;
        // Comes last because a puzzle can be won while it loads, and the reset above would wipe
        // out that result.
        PuzzleController.CreatePuzzle(puzzleId, OnPuzzleLoaded);
    }

    private void OnPuzzleLoaded(bool success)
    {
        Analytics.OnPuzzleCreated(GenericLevelNo, success);
        if (!success)
        {
            Log.Info("Failed to puzzle load.");
            // Leaves by the same path as the back button, without the screen having been opened.
            CloseLevel(isWon: false);
            return;
        }

        Log.Info("Successfully puzzle loaded");
        Open();

        // A puzzle whose record was already complete has been won while it loaded.
        if (_phase == Phase.Playing)
        {
            View.UpdateView(true);
            _timer.IsStartTimer = true;
            Analytics.OnLevelStart(GenericLevelNo);
            GameplayManager.Instance.SlotController.CreateSlots(GameState.CurPuzzle.Value);
        }
    }

    private void OnCurPuzzleChanged(Puzzle puzzle)
    {
        // Already won at this point means that the puzzle was complete when it loaded, so there is
        // nothing left to teach.
        if (_phase == Phase.Won)
        {
            GameManager.Instance.TutorialCompleted = true;
            return;
        }

        TutorialManager.Instance.AttachEventListeners(puzzle.PuzzleID);
        TutorialManager.Instance.StartTutorial();
    }

    private void OnCurTakenDrawChanged(string key)
    {
        touchedThePuzzle = true;
        // Stage 1 arrives with 0 < 1, so its first piece reports the start and makes both numbers
        // 1; later pieces find 1 < 1 false. When stage 2 arrives, the next piece reports again.
        if (curStageNumber < newStageNumber)
        {
            curStageNumber = newStageNumber;
            Analytics.OnStageStart(curStageNumber, GenericLevelNo);
        }

        _timer.OnPieceTaken();
    }

    private void OnCurStageChanged(int stageNo)
    {
        // The old stage's number stays in curStageNumber, so the end reported below belongs to the
        // stage just left.
        newStageNumber = stageNo;
        if (touchedThePuzzle)
        {
            Analytics.OnStageEnd(curStageNumber, GenericLevelNo);
            AdsManager.Instance.OnShowInterstitial(IntersArea.StageChanged);
        }
    }

    private void OnPuzzleCompleted(bool automatic)
    {
        Analytics.OnStageEnd(curStageNumber, GenericLevelNo);
        Vibrator.Vibrate(VibrationType.Heavy);
        _timer.Stop(isWon: true);
        HandleLevelWon(automatic);
    }

    private void HandleLevelWon(bool automatic)
    {
        // From here on the back button does nothing, as it acts only while Playing.
        _phase = Phase.Won;
        // An automatic completion adds nothing to the player's statistics and reports no completed
        // level.
        if (!automatic)
        {
            ProfileManager.Instance.Add(nameof(UserModel.RegularLevels));
            // Adds 1 for a win without hints and 0 otherwise, so one hint is enough to leave the
            // count as it was.
            ProfileManager.Instance.Add(nameof(UserModel.WithoutHintLevels), Model.HintUsedCount == 0 ? 1 : 0);
            Analytics.OnLevelComplete(GenericLevelNo, _timer.TimeSeconds);
        }

        AudioManager.Instance.PlayCompletedSound();
        View.UpdateView(false);
        // A negative setting leaves the skip button out; 0 asks for no extra delay, and 3 waits
        // three seconds.
        if (Remote.ShowSkipTime >= 0)
        {
            StartRoutine(DelayActivateObject(View.SkipButton.Owner, Remote.ShowSkipTime));
        }

        // Closes the level by itself when the time is up, unless a skip has closed it first and
        // stopped this routine.
        StartRoutine(LevelEndedDelay(Remote.AnimationTime));

        static IEnumerator<Wait> DelayActivateObject(SceneObject target, int delay)
        {
            yield return Wait.Seconds(delay);
            target.Active = true;
        }
    }

    private IEnumerator<Wait> LevelEndedDelay(int delay)
    {
        View.InputLock = true;
        yield return Wait.Seconds(delay);
        CloseLevel(isWon: true);
    }

    private void OnSkipClicked() => Click.Then(() => CloseLevel(isWon: true));

    private void BackButtonAction() => Click.Then(() =>
    {
        // After a win the level can no longer be left as a loss; it closes through the skip button
        // or the delay.
        if (_phase == Phase.Playing)
        {
            _timer.Stop(isWon: false);
            CloseLevel(isWon: false);
        }
    });

    /// <summary>Ends the level, once however often it is asked for, and leads through the rating prompt and the ad.</summary>
    private void CloseLevel(bool isWon)
    {
        if (_phase == Phase.Closed)
        {
            return;
        }

        // Set before any outside call, so that a second request arriving during the steps below
        // turns back at the check above.
        _phase = Phase.Closed;
        View.InputLock = true;
        // Stops a waiting skip button or delayed close from acting on a closed level. When
        // LevelEndedDelay itself is the caller, this method still runs to its end.
        StopAllRoutines();
        LevelManager.Instance.OnLevelLoad -= OnLevelLoad;
        GameState.PuzzleCompleted.Changed -= OnPuzzleCompleted;
        GameState.CurStage.Changed -= OnCurStageChanged;
        GameState.CurTakenDraw.Changed -= OnCurTakenDrawChanged;
        GameState.CurPuzzle.Changed -= OnCurPuzzleChanged;

        // Follows the unsubscribing, so changes to the level's state from here on do not reach
        // this screen's handlers.
        GameManager.Instance.LevelEnded(isWon);
        if (isWon && LevelManager.Instance.IsRateLevel)
        {
            // The ad step is handed over as a callback, so that it waits for the rating prompt.
            RateManager.Instance.GetRatePopUp(() => ShowInterstitialBeforeFinish(isWon));
        }
        else
        {
            ShowInterstitialBeforeFinish(isWon);
        }
    }

    /// <summary>
    /// The ad call receives the next step as a callback: the win panel after a win, or straight out
    /// of the screen otherwise.
    /// </summary>
    private void ShowInterstitialBeforeFinish(bool isWon) =>
        AdsManager.Instance.OnShowInterstitial(isWon ? IntersArea.BeforeWin : IntersArea.BeforeBack, isWon ? () => SetActiveWinPanel(true) : CloseScreen);

    private void OnWinPanelClosed() => SetActiveWinPanel(false);

    /// <summary>
    /// Switching off also leaves the screen, so the win panel's closing event is what ends a won
    /// level.
    /// </summary>
    private void SetActiveWinPanel(bool active)
    {
        GameState.WinScreenActive.Value = active;
        if (active)
        {
            View.WinPanel.Owner.Active = true;
            View.SkipButton.Owner.Active = false;
        }
        else
        {
            CloseScreen();
        }
    }

    /// <summary>
    /// Both endings arrive here, a loss from the ad callback and a win once its panel has closed.
    /// </summary>
    private void CloseScreen()
    {
        PuzzleController.ReleaseAsset();
        Close();
        UIManager.Instance.SubMenuController.SwitchToMainMenu();
    }

    private void OnPurchaseSuccess(PurchaseInfo info, bool notifyUser, bool isRenewal)
    {
        // Other purchases change nothing here, and a renewal is treated like a first purchase.
        if (IAPManager.IsNoAds(info))
        {
            View.NoAdsButton.Owner.Active = false;
            AdsManager.Instance.OnHideBanner();
            // Lays the screen out again at once, so the banner's room is given back during the
            // level.
            View.LayOut(roomForBanner: false);
        }
    }
}
