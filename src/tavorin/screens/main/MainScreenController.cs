/*
 * Runs the main screen: it shows the coins, opens settings and awards, and routes taps on the map.
 * A tapped level first passes the connection check, and then its saved record decides. Without a
 * record it starts at once; otherwise it may go to the choosing panel, whose events come back here
 * to start, show or restart it through GameManager.
 */
namespace UI.Controllers;

/// <summary>The hub between levels. It decides what a tap on an unlocked tile of the map does.</summary>
public sealed class MainScreenController : Controller<MainScreenView, MainScreenModel>
{
    public const string PLAY_WITHOUT_INTERNET_COUNT = "playWithoutInternetCount";

    private const int TapsPerInternetCheck = 3;

    public void OpenLevelFirstTime(int levelNo) => StartLevel(levelNo);

    public void OpenTutorialLevelFirstTime(int levelNo) => StartLevel(levelNo);

    protected override void Initialize()
    {
        base.Initialize();
        Open();
        // Shows the stored amount at once, since the event reports later changes.
        OnCoinUpdate(ProfileManager.Instance.Get<int>(nameof(UserModel.Coin)));
    }

    protected override void AddHandlers()
    {
        View.MapController.OnPlayLevelClickedAction += OnPlayLevelClickedAction;
        View.ChoosingPanel.OnCancelClicked += OnChoosingPanelCancelClickedAction;
        View.ChoosingPanel.OnResetClicked += OnChoosingPanelResetClickedAction;
        View.ChoosingPanel.OnShowClicked += OnChoosingPanelShowClickedAction;
        View.OnSettingsClicked += OnSettingsClicked;
        View.OnAwardsClicked += OnAwardsClicked;
        ReactiveUser.OnCoinUpdate += OnCoinUpdate;
    }

    protected override void OnEnable() => AdsManager.Instance.OnHideBanner();

    /// <summary>Counts a tap, and tells whether it is one of those that need a connection.</summary>
    private static bool PlayInternetBlock()
    {
        var taps = Preferences.GetInt(PLAY_WITHOUT_INTERNET_COUNT) + 1;
        // With a stored count of 0, the first two taps store 1 and 2; the third is due and stores
        // 0 again.
        var isDue = taps >= TapsPerInternetCheck;
        Preferences.SetInt(PLAY_WITHOUT_INTERNET_COUNT, isDue ? 0 : taps);
        return isDue;
    }

    private static void StartLevel(int levelNo) => GameManager.Instance.StartLevel(levelNo);

    private static void RestartLevel(int levelNo) => GameManager.Instance.RestartLevel(levelNo);

    private static void ShowLevel(int levelNo) => GameManager.Instance.ShowLevel(levelNo);

    /// <summary>
    /// Continue starts the level and Completed shows it; another status does nothing.
    /// </summary>
    private static void OnChoosingPanelShowClickedAction(int levelNo, PuzzleStatus status) => Click.Then(() =>
    {
        if (status == PuzzleStatus.Continue)
        {
            StartLevel(levelNo);
        }
        else if (status == PuzzleStatus.Completed)
        {
            ShowLevel(levelNo);
        }
    });

    private static void OnChoosingPanelResetClickedAction(int levelNo) => Click.Then(() => RestartLevel(levelNo));

    /// <summary>
    /// The panel has closed itself by the time this runs, so the sound is all that is left to do.
    /// </summary>
    private static void OnChoosingPanelCancelClickedAction() => AudioManager.Instance.PlayClickSound();

    private static void OnAwardsClicked() => Click.Then(() => UIManager.Instance.SetGuiState(GuiState.Awards));

    private void OnSettingsClicked() => Click.Then(() =>
    {
        View.SettingsPanel.Owner.Active = true;
        View.SettingsPanel.Open();
    });

    /// <summary>
    /// Does more than display: it also writes the amount to the profile.
    /// </summary>
    private void OnCoinUpdate(int coins)
    {
        Log.Info($"Main Gold Updated to {coins}");
        ProfileManager.Instance.Set(nameof(UserModel.Coin), coins);
        View.CurrentGoldText.Value = $"{coins}";
    }

    private void OnPlayLevelClickedAction(int levelNo)
    {
        // The count must stay on the left of the &&, so that taps made online are counted too. A
        // blocked tap has already set the count back to 0, so the next two go through even
        // offline.
        if (PlayInternetBlock() && !Application.IsOnline)
        {
            UIManager.Instance.ShowNoInternet(levelNo);
            return;
        }

        // No record means that the level has not been played yet, so there is nothing to ask
        // about.
        if (GameplayManager.GetPuzzleData(LevelManager.Instance.GetLevelId(levelNo)) is not { } record)
        {
            StartLevel(levelNo);
        }
        else if (record.IsCompleted())
        {
            CompletedLevel(levelNo);
        }
        else
        {
            NotFinishedLevel(levelNo);
        }
    }

    private void CompletedLevel(int levelNo) => OfferChoice(levelNo, PuzzleStatus.Completed);

    private void NotFinishedLevel(int levelNo)
    {
        // The newest unlocked level resumes without a question. If that is level 12, an unfinished
        // 12 starts directly, while an unfinished 8 opens the panel with "Continue".
        if (levelNo == LevelManager.Instance.MaxUnlockedLevelNo)
        {
            StartLevel(levelNo);
        }
        else
        {
            OfferChoice(levelNo, PuzzleStatus.Continue);
        }
    }

    /// <summary>
    /// The panel is opened before it slides, so that it is active and has its caption when the
    /// movement starts.
    /// </summary>
    private void OfferChoice(int levelNo, PuzzleStatus status)
    {
        View.ChoosingPanel.OpenPanel(levelNo, status);
        View.ChoosingPanel.PlayPanelAnimation();
    }
}
