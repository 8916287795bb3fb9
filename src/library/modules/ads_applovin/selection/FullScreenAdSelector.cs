using KorvanelGames.ZantraModule.Services.Applovin.Abstraction;

namespace KorvanelGames.ZantraModule.Services.Applovin;

/// <summary>
/// What the service hands the module for a full-screen format: the one-unit or several-unit object that the settings
/// call for, behind a gate that the fast banner can close.
/// </summary>
public abstract class FullScreenAdSelector : BlockableAdRelay, IAdFullScreen
{
    protected FullScreenAdSelector(IAdFullScreen current, string logTag, LoadGate gate)
        : base(logTag, gate)
    {
        Current = current;
        RegisterEvents(current);
    }

    protected sealed override IAd Current { get; }

    /// <summary>The debug lines for the three requests.</summary>
    protected abstract (string Initialize, string Load, string Show) Lines { get; }

    public sealed override void Initialize()
    {
        Trace(Lines.Initialize);
        Current.Initialize();
    }

    public sealed override void Load()
    {
        if (!Gate.Defers())
        {
            Trace(Lines.Load);
            Current.Load();
        }
    }

    public sealed override void Show(string? adTag)
    {
        Trace(Lines.Show);
        Current.Show(adTag);
    }
}
