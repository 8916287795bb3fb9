namespace UI.Controllers;

/// <summary>The panel under a won picture. It is shown by activating its object, and hides itself on Continue.</summary>
public sealed class WinScreenController : Controller<WinScreenView, WinScreenModel>
{
    private bool isCliked;

    /// <summary>Raised once for each showing, after the panel has hidden itself.</summary>
    public event Action? OnClosedScreen;

    protected override void Initialize()
    {
        base.Initialize();
        Open();
    }

    protected override void AddHandlers() => View.OnContinueClicked += OnContinueClicked;

    protected override void OnEnable()
    {
        isCliked = false;
        AdsManager.Instance.OnShowBanner();
    }

    private void OnContinueClicked()
    {
        if (!isCliked)
        {
            isCliked = true;
            Click.Then(ClosePanel);
        }
    }

    private void ClosePanel()
    {
        Owner.Active = false;
        OnClosedScreen?.Invoke();
    }
}
