using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin.Abstraction;

/// <summary>An ad object of the service that is made of other ad objects.</summary>
/// <param name="logTag">The bracketed name at the head of its debug lines.</param>
public abstract class BlockableAdRelay(string logTag, LoadGate gate) : AdRelay, IApplovinAd
{
    protected LoadGate Gate => gate;

    public void BlockLoad() => gate.Block();

    public void UnblockLoad() => gate.Unblock(Load);

    protected void Trace(string message) => ServiceLogger.Debug($"{logTag} {message}");

    protected void Trace(string format, params object?[] values) => ServiceLogger.Debug($"{logTag} {format}", values);
}
