namespace KorvanelGames.ZantraModule;

/// <summary>The facade of a format that stays on screen until it is hidden.</summary>
public abstract class PartialScreenAdFacade(string name) : AdFacade(name), IAdPartialScreen
{
    public bool IsDestroyed => Current is { IsDestroyed: true };

    protected abstract override IAdPartialScreen? Current { get; }

    public sealed override void Show(string? adTag)
    {
        if (Admits(IsShowing, "already showing"))
        {
            Current?.Show(adTag);
        }
    }

    public void Hide()
    {
        if (Admits(!IsShowing, "already hidden"))
        {
            Current?.Hide();
        }
    }

    /// <summary>Works while disabled too: this is how the no-ads item clears the screen.</summary>
    public void Destroy()
    {
        if (!Refuses(IsDestroyed, "already destroyed"))
        {
            Current?.Destroy();
        }
    }
}
