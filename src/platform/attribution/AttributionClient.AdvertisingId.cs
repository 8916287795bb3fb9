namespace Tavorin.Platform.Attribution;

/// <summary>Stands in for the attribution service's client library.</summary>
public static partial class AttributionClient
{
    public static Responder AdvertisingIdRequest { get; } = new(fromAnotherThread: true);

    /// <summary>Calls back, on another thread, with the device's advertising id; empty when none is to be had.</summary>
    public static void GetAdvertisingId(Action<string> callback) =>
        AdvertisingIdRequest.Answer(succeeded => callback(succeeded ? Application.AdvertisingId : ""));
}
