namespace Tavorin.Platform.Ads;

/// <summary>Stands in for the ad network's client library. It serves house ads, drawn above the game.</summary>
public static class AdNetwork
{
    public const string Version = "1.0.0-demo";

    /// <summary>Raised on the main thread when the start has ended, well or badly.</summary>
    public static event Action<AdNetworkConfiguration>? Started;

    /// <summary>A little slower than the advertising id, so that a tester is known by the time it answers.</summary>
    public static Responder Startup { get; } = new(delay: 0.1);

    public static AdNetworkSettings Settings { get; } = new();

    /// <summary>Null until the start has ended.</summary>
    public static AdNetworkConfiguration? Configuration { get; private set; }

    public static bool IsStarted => Configuration is { Succeeded: true };

    public static AdFormat<AdViewUnit> Banners { get; } = new("BANNER", typicalEcpm: 0.8, (format, id) => new(format, id));

    public static AdFormat<AdViewUnit> Mrecs { get; } = new("MREC", typicalEcpm: 2, (format, id) => new(format, id));

    public static AdFormat<FullScreenUnit> Interstitials { get; } = new("INTER", typicalEcpm: 12, (format, id) => new(format, id));

    public static AdFormat<FullScreenUnit> RewardedVideos { get; } = new("REWARDED", typicalEcpm: 20, (format, id) => new(format, id));

    public static AdFormat<FullScreenUnit> AppOpenAds { get; } = new("APPOPEN", typicalEcpm: 8, (format, id) => new(format, id));

    internal static IEnumerable<AdFormat> Formats => [Banners, Mrecs, Interstitials, RewardedVideos, AppOpenAds];

    /// <summary>Starts with the key in <see cref="Settings"/>, and fails without one.</summary>
    public static void Start() => Startup.Answer(succeeded =>
    {
        Configuration = new(succeeded && !string.IsNullOrWhiteSpace(Settings.SdkKey), ConsentDialogState.DoesNotApply, "US");
        Started?.Invoke(Configuration);
    });

    /// <summary>Opens a screen that lists the settings and the state of every ad unit.</summary>
    public static void ShowMediationDebugger() => MediationDebugger.Open();
}
