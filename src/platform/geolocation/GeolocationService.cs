namespace Tavorin.Platform.Geolocation;

/// <summary>Stands in for the ad service's geolocation endpoint, answering on this machine.</summary>
public static class GeolocationService
{
    /// <summary>A reserved name, which no real server can have.</summary>
    public const string Host = "geolocation.invalid";

    public static Responder Request { get; } = new(fromAnotherThread: true);

    /// <summary>The body of a successful reply. The stand-in never looks where the player is, so it says "unknown".</summary>
    public static string Reply { get; set; } = """{"is_request_in_eea_or_unknown":true}""";

    [LoadHook(LoadPhase.BeforeFirstScene)]
    public static void Install() => Http.Serve(Host, (address, reply) => Request.Answer(succeeded => reply(
        !succeeded ? HttpResponse.Failure("The service failed.")
        : address.AbsolutePath == "/getconfig/pubvendors" ? new HttpResponse(Reply)
        : HttpResponse.Failure("No such page."))));
}
