namespace Tavorin.Platform.Ads;

/// <summary>A unit whose ad shares the screen with the game, and is replaced now and then while it is seen.</summary>
public sealed class AdViewUnit(AdFormat format, string id) : AdUnit(format, id)
{
    private Routine? _life;
    private SceneObject? _view;
    private bool _wanted;

    /// <summary>The seconds from an impression to the next load.</summary>
    public double RefreshInterval { get; set; } = 30;

    /// <summary>Null while the unit has no view.</summary>
    public AdViewOptions? Options { get; private set; }

    public bool IsOnScreen => _view is not null;

    /// <summary>Makes the view anew and loads it. Whether it is to be shown stays as it was. May be called from any thread.</summary>
    public void Create(AdViewOptions options)
    {
        if (!MainThread.IsCurrent)
        {
            MainThread.Post(() => Create(options));
            return;
        }

        _life?.Stop();
        (Options, CustomData, Ad) = (options, options.CustomData, null);
        Redraw();
        _life = Scheduler.Run(Live());
    }

    /// <summary>Shows the ad now, or as soon as there is one.</summary>
    public void Show() => SetWanted(true);

    public void Hide() => SetWanted(false);

    /// <summary>Removes the view. A load under way reports nothing.</summary>
    public void Destroy()
    {
        _life?.Stop();
        (Options, Ad) = (null, null);
        Hide();
    }

    /// <summary>Loads, is paid once seen, and loads again. It ends at a failure, after which the game must create the view anew.</summary>
    private IEnumerator<Wait> Live()
    {
        while (true)
        {
            bool? answered = null;
            Loading.Answer(succeeded => answered = succeeded);
            yield return Wait.Until(() => answered is not null);
            if (!Fill(answered is true))
            {
                yield break;
            }

            Redraw();
            yield return Wait.Until(() => IsOnScreen);
            Report(AdEvent.RevenuePaid, Ad!);
            yield return Wait.RealSeconds(RefreshInterval);
            yield return Wait.Until(() => IsOnScreen && Application.IsOnline);
        }
    }

    private void SetWanted(bool wanted)
    {
        _wanted = wanted;
        if (wanted != IsOnScreen)
        {
            Redraw();
        }
    }

    private void Redraw()
    {
        _view?.Destroy();
        _view = _wanted && Ad is { } ad && Options is { } options
            ? InlineAdView.Open(ad, options, isBanner: Format == AdNetwork.Banners, onClick: () => Report(AdEvent.Clicked, ad))
            : null;
    }
}
