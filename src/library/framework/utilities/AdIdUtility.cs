using Tavorin.Platform.Attribution;

namespace KorvanelGames.Tolvik.Utilities;

public static class AdIdUtility
{
    private static string _lastAnswer = "";

    /// <summary>
    /// Calls back on the main thread with the device's advertising id, which is empty when there is none. An id that
    /// is already known comes at once, in time for a module that does not wait for it.
    /// </summary>
    public static void FetchAndDo(Action<string> callback)
    {
        if (_lastAnswer.Length > 0)
        {
            callback(_lastAnswer);
        }
        else
        {
            AttributionClient.GetAdvertisingId(id => MainThread.Post(() => callback(_lastAnswer = id)));
        }
    }
}
