/*
 * Keeps the current GUI state and turns screens on and off as it changes. SetGuiState activates
 * the new state's screen, deactivates the old one and then updates the tab bar. SetGuiActive maps
 * a state to its controller and, when called by itself, leaves CurrentState untouched. The
 * settings popup is mounted and closed through Orvessa, and the no-internet panel opens without
 * any change of state.
 */
namespace Managers;

/// <summary>Knows which screen is up, and switches between them.</summary>
public sealed class UIManager : SingletonBehaviour<UIManager>
{
    public InternetCheckController InternetCheckController { get; init; } = null!;

    public MainScreenController MainScreenController { get; init; } = null!;

    public GameScreenController GamePlayScreenController { get; init; } = null!;

    public ShowScreenController ShowScreenController { get; init; } = null!;

    public ChallengeScreenController ChallengeScreenController { get; init; } = null!;

    public AwardsScreenController AwardsScreenController { get; init; } = null!;

    public SubMenuController SubMenuController { get; init; } = null!;

    public GuiState CurrentState { get; private set; }

    /// <summary>Whether one of the tab bar's two screens is up.</summary>
    public bool IsInMenu => CurrentState is GuiState.Main or GuiState.Challenge;

    public void SetGuiState(GuiState newState)
    {
        // Asking for the current state again does nothing, so its screen is not opened a second
        // time.
        if (newState == CurrentState)
        {
            return;
        }

        (var oldState, CurrentState) = (CurrentState, newState);
        SetGuiActive(newState, true);
        SetGuiActive(oldState, false);
        // IsInMenu reads CurrentState, so this has to come after the state is swapped.
        SubMenuController.OpenView(IsInMenu);
    }

    public void SetGuiActive(GuiState state, bool active)
    {
        if (state == GuiState.Settings)
        {
            SetSettingsActive(active);
            return;
        }

        Controller? screen = state switch
        {
            GuiState.Main => MainScreenController,
            GuiState.GamePlay => GamePlayScreenController,
            GuiState.Show => ShowScreenController,
            GuiState.Challenge or GuiState.Events => ChallengeScreenController,
            GuiState.Awards => AwardsScreenController,
            _ => null,
        };

        // Init has no screen, so for it both this assignment and the Open call are skipped.
        screen?.Owner.Active = active;
        // The "or" parts belong to the pattern, so active guards all three states. Main, GamePlay
        // and Show are activated without an Open call.
        if (active && state is GuiState.Challenge or GuiState.Events or GuiState.Awards)
        {
            screen?.Open();
        }
    }

    /// <inheritdoc cref="UI.Controllers.InternetCheckController.OpenPanel"/>
    public void ShowNoInternet(int levelNo)
    {
        InternetCheckController.Owner.Active = true;
        InternetCheckController.OpenPanel(levelNo);
    }

    /// <summary>The one screen that is mounted on demand.</summary>
    private static void SetSettingsActive(bool active)
    {
        if (!active)
        {
            // Only looks for a mounted popup, so closing settings that were never opened mounts
            // nothing.
            Orvessa.Instance.FindFirst<SettingsController>()?.Close();
        }
        else if (Orvessa.Instance.MountSingle<SettingsController>() is { } popup)
        {
            popup.Owner.Active = true;
            popup.Open();
        }
    }
}
