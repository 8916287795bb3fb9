/*
 * Runs one placeholder screen for several tabs, choosing its title from the current GUI state at
 * each opening. The back button is wired to OpenMainAction by the layout, so AddHandlers has
 * nothing to do.
 */
namespace UI.Controllers;

/// <summary>A notice that stands in for screens that are still to come.</summary>
public sealed class AwardsScreenController : Controller<AwardsScreenView, AwardsScreenModel>
{
    public override void Open()
    {
        base.Open();
        // Any state without a case of its own is titled "Awards".
        View.TitleText.Value = View.ComingSoonTitleText.Value = UIManager.Instance.CurrentState switch
        {
            GuiState.Events => "Events",
            GuiState.Challenge => "Daily Challenges",
            _ => "Awards",
        };
    }

    public void OpenMainAction() => Click.Then(UIManager.Instance.SubMenuController.SwitchToMainMenu);

    protected override void AddHandlers()
    {
    }

    protected override void OnEnable() => AdsManager.Instance.OnShowBanner();
}
