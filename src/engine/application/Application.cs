namespace Tavorin.Engine;

/// <summary>Facts about the running game and the device under it.</summary>
public static class Application
{
    private static IHost? _host;

    public static string Name => Definition.Name;

    /// <summary>The package name, such as <c>com.example.game</c>.</summary>
    public static string Identifier => Definition.Identifier;

    public static string Version => Definition.Version;

    /// <inheritdoc cref="IHost.DataPath"/>
    public static string DataPath => Host.DataPath;

    public static DeviceInfo Device => Host.Device;

    public static RuntimePlatform Platform => Device.Platform;

    public static bool IsMobilePlatform => Platform != RuntimePlatform.Desktop;

    /// <summary>Set by a tool that runs the game's code without being the game.</summary>
    public static bool IsEditor { get; set; }

    public static string AdvertisingId => Device.AdvertisingId;

    /// <summary>The network's state at this moment.</summary>
    public static NetworkReachability Reachability => Host.Reachability;

    public static bool IsOnline => Reachability != NetworkReachability.NotReachable;

    /// <summary>The main thread's source of chance. The same seed replays the same run.</summary>
    public static Random Random { get; private set; } = new(0);

    /// <summary>The frames per second that the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the host shows frames in step with the display.</summary>
    public static bool VerticalSync { get; set; } = true;

    internal static GameDefinition Definition { get; private set; } = new(string.Empty, string.Empty, string.Empty);

    /// <summary>A tool that builds templates without running the game sees the reference screen.</summary>
    internal static Display Display { get; private set; } = new(1080, 1920);

    internal static IHost Host => _host ?? throw new InvalidOperationException("The game loop has not been started.");

    /// <inheritdoc cref="IHost.OpenUrl"/>
    public static void OpenUrl(string url) => Host.OpenUrl(url);

    internal static void Attach(IHost newHost, GameDefinition definition)
    {
        _host = newHost;
        Definition = definition;
        Display = newHost.Display;
        Random = new Random(newHost.Seed);
    }
}
