using KorvanelGames.GameUtilities.Utilities;
using KorvanelGames.Utilities;

namespace KorvanelGames.GameUtilities.Models;

/// <summary>A level of the level framework, which <see cref="LevelUtility"/> loads and unloads one at a time.</summary>
public abstract class LevelBase
{
    protected static Logger Logger => LevelUtility.Logger;

    protected Action? Loaded { get; private set; }

    protected Action? UnLoaded { get; private set; }

    /// <summary>Calls <paramref name="onLoading"/> now. An override loads the level, and then calls <see cref="Loaded"/>.</summary>
    public virtual void Load(Action? onLoaded, Action? onLoading)
    {
        Loaded = onLoaded;
        onLoading?.Invoke();
    }

    /// <summary>Calls <paramref name="unLoading"/> now. An override unloads the level, and then calls <see cref="UnLoaded"/>.</summary>
    public virtual void Unload(Action? unLoaded, Action? unLoading)
    {
        UnLoaded = unLoaded;
        unLoading?.Invoke();
    }
}
