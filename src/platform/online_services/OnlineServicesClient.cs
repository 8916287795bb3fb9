namespace Tavorin.Platform.OnlineServices;

/// <summary>Stands in for the core of the online services, on which the store's billing rests.</summary>
public static class OnlineServicesClient
{
    public static Responder StartRequest { get; } = new();

    /// <summary>The state in which a start that does not fail leaves the services.</summary>
    public static OnlineServicesState StateAfterStart { get; set; } = OnlineServicesState.Initialized;

    public static OnlineServicesState State { get; private set; }

    /// <summary>What it was started with.</summary>
    public static string? EnvironmentName { get; private set; }

    public static string? ExternalUserId { get; set; }

    public static async Task InitializeAsync(string environmentName)
    {
        EnvironmentName = environmentName;
        State = OnlineServicesState.Initializing;
        await StartRequest.AnswerAsync();
        State = StateAfterStart;
    }
}
