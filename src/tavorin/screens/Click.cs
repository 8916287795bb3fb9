namespace UI.Controllers;

/// <summary>What most buttons do: click, and act a moment later.</summary>
public static class Click
{
    /// <summary>Plays the click sound and then runs the action, unless an earlier tap has changed the screen by then.</summary>
    public static void Then(Action action)
    {
        var tappedIn = UIManager.Instance.CurrentState;
        AudioManager.Instance.PlayClickSound(() =>
        {
            if (UIManager.Instance.CurrentState == tappedIn)
            {
                action();
            }
        });
    }
}
