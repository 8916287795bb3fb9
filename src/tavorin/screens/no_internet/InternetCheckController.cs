namespace UI.Controllers;

/// <summary>Tells the player that what they asked for needs a connection.</summary>
public sealed class InternetCheckController : Controller<InternetCheckView>
{
    /// <summary>What stands for the level's number when no map level was asked for.</summary>
    public const int ForPurchase = -1, ForSpecialLevel = -2;

    /// <summary>Opens the no-internet popup and reports that.</summary>
    public void OpenPanel(int levelNo)
    {
        Open();
        Log.Info($"Opened No Internet Panel levelNo-> {levelNo}");
        AnalyticsManager.Instance.OnNoInternet(levelNo);
    }

    public void ContinueAction()
    {
        Close();
        Owner.Active = false;
    }

    protected override void AddHandlers() => View.OnOkClicked += ContinueAction;
}
