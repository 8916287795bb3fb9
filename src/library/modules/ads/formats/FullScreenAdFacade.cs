namespace KorvanelGames.ZantraModule;

/// <summary>The facade of a format that covers the game, and for which the banner steps aside.</summary>
public abstract class FullScreenAdFacade(string name) : AdFacade(name), IAdFullScreen
{
    protected virtual bool HidesBanner => true;

    /// <summary>The setting that asks for the next ad as soon as one is gone.</summary>
    protected abstract bool AutoLoadAfterClose { get; }

    private bool WillHideBannerOnShown { get; set; }

    /// <summary>Calls <see cref="AdFacade.AutoLoad"/> in the name of <see cref="AutoLoadAfterClose"/>.</summary>
    protected abstract void LoadNext();

    protected sealed override void OnShown()
    {
        base.OnShown();
        WillHideBannerOnShown = HidesBanner && Zantra.Banner.IsShowing;
        if (WillHideBannerOnShown)
        {
            Zantra.Banner.Hide();
        }
    }

    protected override void OnClosed(bool watched)
    {
        if (WillHideBannerOnShown)
        {
            Zantra.Banner.Show(null);
        }

        base.OnClosed(watched);
        if (AutoLoadAfterClose)
        {
            LoadNext();
        }
    }
}
