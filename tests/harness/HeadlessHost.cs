namespace Tavorin.Harness;

/// <summary>A machine without a window, whose clock moves only when frames are stepped.</summary>
public sealed class HeadlessHost(string dataPath) : IHost
{
    public string DataPath => dataPath;

    public Display Display { get; set; } = new(540, 960);

    public DeviceInfo Device { get; set; } = new(RuntimePlatform.Desktop, "Test device", "Test system", "en", AdvertisingId: string.Empty);

    public NetworkReachability Reachability { get; set; } = NetworkReachability.LocalAreaNetwork;

    public DateTime UtcNow { get; set; } = new(2026, 3, 14, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>How far the user has set the device's clock off.</summary>
    public TimeSpan DeviceClockError { get; set; }

    public DateTimeOffset DeviceNow => UtcNow + DeviceClockError;

    public int Seed { get; set; } = 1;

    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
