using KorvanelGames.Utilities;

namespace KorvanelGames.Tolvik;

/// <summary>Starts one outside SDK, once, as soon as the device is online.</summary>
public abstract class SDKBridge<TSDKBridge> : Initializable
    where TSDKBridge : SDKBridge<TSDKBridge>
{
    public static TSDKBridge Instance => Singleton<TSDKBridge>.Instance;

    private protected sealed override LogFlags LoggerFlags => LogFlags.All;

    private protected sealed override bool NeedsInternet => true;

    /// <summary>Ends a start that threw.</summary>
    protected void FailWith(Exception exception, Action<InitializationResult> setResult)
    {
        exception.Log();
        Logger.Error("Couldn't initialized.");
        setResult(InitializationResult.FailedToInitialize);
    }

    private protected sealed override void LogCompletion(InitializationResult result) =>
        Logger.Info("{0}Initialization complete with result: {1}", LatePrefix, result);
}
