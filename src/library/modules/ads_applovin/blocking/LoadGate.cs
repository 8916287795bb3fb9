using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin.Abstraction;

/// <summary>The state behind an <see cref="IApplovinAd"/>. Each step writes its debug line, if it was given one.</summary>
public sealed class LoadGate
{
    private bool _blockLoad;
    private bool _loadRequested;

    public string? BlockedLine { get; init; }

    public string? DeferredLine { get; init; }

    public string? UnblockedLine { get; init; }

    public string? ReplayedLine { get; init; }

    public void Block()
    {
        _blockLoad = true;
        Say(BlockedLine);
    }

    /// <summary>Whether a load must wait. If it must, it is remembered.</summary>
    public bool Defers()
    {
        if (_blockLoad)
        {
            _loadRequested = true;
            Say(DeferredLine);
        }

        return _blockLoad;
    }

    /// <summary>Opens the gate, and runs <paramref name="load"/> if one was remembered.</summary>
    public void Unblock(Action load)
    {
        _blockLoad = false;
        Say(UnblockedLine);
        if (_loadRequested)
        {
            _loadRequested = false;
            Say(ReplayedLine);
            load();
        }
    }

    private static void Say(string? line)
    {
        if (line is not null)
        {
            ServiceLogger.Debug(line);
        }
    }
}
