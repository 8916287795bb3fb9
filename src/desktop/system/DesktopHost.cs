/*
 * Answers the engine's questions about the computer, mostly by passing them on: the network to
 * NetworkWatch, the steady time to SteadyClock and links to UrlOpener. The advertising id is
 * worked out on another thread from construction on, and Device is what waits for it.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Tavorin.Desktop;

/// <summary>This computer, as the engine sees it.</summary>
internal sealed class DesktopHost(string dataPath, Display display, NetworkWatch network, bool isTester) : IHost
{
    private readonly SteadyClock _clock = new();
    private readonly UrlOpener _opener = new(dataPath, address => SDL_OpenURL(address.AbsoluteUri) ? null : SDL_GetError());

    // Hashing loads the system's cryptography on first use, which would hold up the first frame.
    private readonly Task<string> _advertisingId = isTester ? Task.FromResult(DeviceInfo.TesterAdvertisingId) : Task.Run(() => AdvertisingIdOf(dataPath));

    public string DataPath => dataPath;

    public Display Display => display;

    /// <summary>
    /// Built on the first read and then kept, so a later change of the system's language is not
    /// seen. That first read blocks until the id is ready.
    /// </summary>
    public DeviceInfo Device => field ??= new(
        RuntimePlatform.Desktop,
        Model: $"Desktop {RuntimeInformation.OSArchitecture}",
        RuntimeInformation.OSDescription,
        PreferredLanguage(),
        _advertisingId.Result);

    public NetworkReachability Reachability => network.Reachability;

    public DateTime UtcNow => _clock.UtcNow;

    /// <summary>
    /// Unlike UtcNow, this follows the device's clock when it is changed during play.
    /// </summary>
    public DateTimeOffset DeviceNow => DateTimeOffset.Now;

    public int Seed { get; } = Random.Shared.Next();

    public void OpenUrl(string url) => _opener.Open(url);

    /// <summary>The same for every run of one installation, without being stored.</summary>
    private static string AdvertisingIdOf(string dataPath) =>
        new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + dataPath)).AsSpan(..16)).ToString();

    private static unsafe string PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        // Only the first preferred locale counts, and only with a two-letter code: "de" is kept,
        // while "fil" or an empty list gives "en".
        return locales is { Count: > 0 } && Marshal.PtrToStringUTF8((nint)locales[0].language) is { Length: 2 } code ? code : "en";
    }
}
