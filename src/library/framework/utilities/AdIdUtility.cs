using Tavorin.Platform.Attribution;

namespace KorvanelGames.Tolvik.Utilities;

public static class AdIdUtility
{
    /// <summary>Calls back on the main thread with the device's advertising id, which is empty when there is none.</summary>
    public static void FetchAndDo(Action<string> callback) =>
        AttributionClient.GetAdvertisingId(id => MainThread.Post(() => callback(id)));
}
