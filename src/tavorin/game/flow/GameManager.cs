namespace Managers;

/// <summary>The ways into a level and out of it. At its creation it opens the tutorial or the main screen.</summary>
public sealed class GameManager : SingletonBehaviour<GameManager>
{
    /// <summary>The puzzle that is on the board.</summary>
    public int CurrentPuzzleId { get; set; }

    public bool TutorialCompleted
    {
        get => Preferences.GetInt(PuzzleConstants.TutorialCompleted) == 1;
        set => Preferences.SetInt(PuzzleConstants.TutorialCompleted, value ? 1 : 0);
    }

    private static LevelManager Levels => LevelManager.Instance;

    /// <summary>Plays a level of the map, from where it was left.</summary>
    public void StartLevel(int levelNo)
    {
        var puzzleId = Levels.GetLevelId(levelNo);
        Log.Info($"StartLevel : SlotController.puzzleID {puzzleId} levelNo {levelNo}");
        OpenPlayScreen(puzzleId);
        Levels.LoadLevel(levelNo);
    }

    public void RestartLevel(int levelNo)
    {
        GameplayManager.RemoveData(Levels.GetLevelId(levelNo));
        StartLevel(levelNo);
    }

    /// <summary>Shows a level's finished picture.</summary>
    public void ShowLevel(int levelNo)
    {
        UIManager.Instance.SetGuiState(GuiState.Show);
        Levels.ShowLevel(levelNo);
    }

    /// <summary>Plays a daily or secret puzzle, always from its beginning, and only while online.</summary>
    public void StartSpecialLevel(LevelType levelType, int puzzleId)
    {
        if (!Application.IsOnline)
        {
            UIManager.Instance.ShowNoInternet(InternetCheckController.ForSpecialLevel);
            return;
        }

        GameplayManager.RemoveData(puzzleId);
        OpenPlayScreen(puzzleId);
        Levels.LoadSpecialLevel(levelType, puzzleId);
    }

    public void LevelEnded(bool isWon) => Levels.LevelEnded(isWon);

    protected override void OnCreate()
    {
        if (TutorialCompleted)
        {
            UIManager.Instance.SubMenuController.SwitchToMainMenu();
        }
        else
        {
            Log.Info($"{nameof(PuzzleConstants.TUTORIAL_LEVEL_ID)} {PuzzleConstants.TUTORIAL_LEVEL_ID}");
            StartLevel(PuzzleConstants.TUTORIAL_LEVEL_ID);
        }

        Pointer.MultiTouchEnabled = false;
    }

    private static void OpenPlayScreen(int puzzleId)
    {
        GameplayManager.Instance.SlotController.PuzzleID = puzzleId;
        UIManager.Instance.SetGuiState(GuiState.GamePlay);
    }
}
