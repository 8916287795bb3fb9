namespace UI.Controllers;

/// <summary>The tab bar. Every way back to the main screen leads through it, so that its marks are always right.</summary>
public sealed class SubMenuController : Controller<SubMenuView>
{
    public void OnClickMainMenu() => Click.Then(SwitchToMainMenu);

    public void OnClickDailyChallenge() => Click.Then(SwitchToDailyChallenge);

    public void SwitchToMainMenu() => SwitchTo(GuiState.Main);

    public void SwitchToDailyChallenge() => SwitchTo(GuiState.Challenge);

    public void OpenView(bool isActive) => View.ContentEnabled = isActive;

    protected override void AddHandlers()
    {
    }

    private void SwitchTo(GuiState state)
    {
        View.MarkTab(home: state == GuiState.Main);
        UIManager.Instance.SetGuiState(state);
    }
}
