/*
 * Holds remote values in two stages: a fetch reads the file into _fetched, and GetValue sees the
 * result only after ActivateAsync makes it _active. Each setter, fetch or activation waits for its
 * own Responder before it changes anything.
 */
namespace Tavorin.Platform.RemoteValues;

/// <summary>Stands in for the remote-config library: fetched values take the place of the defaults once they are activated.</summary>
public sealed class RemoteConfigClient
{
    private Dictionary<string, object?> _defaults = [];
    private Dictionary<string, RemoteValue> _fetched = [];
    private Dictionary<string, RemoteValue> _active = [];
    private double _fetchedAt = double.NegativeInfinity;

    public static RemoteConfigClient DefaultInstance { get; } = new();

    public Responder SettingsRequest { get; } = new(delay: 0);

    public Responder DefaultsRequest { get; } = new(delay: 0);

    public Responder FetchRequest { get; } = new(delay: 0);

    public Responder ActivateRequest { get; } = new(delay: 0);

    public RemoteConfigSettings Settings { get; private set; } = new(60_000, 0);

    public async Task SetConfigSettingsAsync(RemoteConfigSettings settings)
    {
        await SettingsRequest.AnswerAsync();
        Settings = settings;
    }

    public async Task SetDefaultsAsync(IReadOnlyDictionary<string, object?> values)
    {
        await DefaultsRequest.AnswerAsync();
        _defaults = new Dictionary<string, object?>(values);
    }

    /// <summary>Reads the <see cref="RemoteValueFile"/>, unless the last fetch is still fresh.</summary>
    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        // The longer interval wins: with a cacheExpiration of 0 and a minimum of 12,000 ms, a call
        // 5 seconds after the last fetch returns without reading. The initial negative infinity
        // lets the first call through.
        if (Time.Real - _fetchedAt < Math.Max(cacheExpiration.TotalSeconds, Settings.MinimumFetchInternalInMilliseconds / 1000.0))
        {
            return;
        }

        var answer = FetchRequest.AnswerAsync();
        if (await Task.WhenAny(answer, Scheduler.Delay(Settings.FetchTimeoutInMilliseconds / 1000.0)) != answer || !Application.IsOnline)
        {
            throw new ServiceException("The remote values did not arrive.");
        }

        // WhenAny does not rethrow, so this await makes a faulted answer throw before any state
        // changes.
        await answer;
        _fetched = RemoteValueFile.Read();
        // Set only after a successful read, so a failed fetch does not hold back the next attempt.
        _fetchedAt = Time.Real;
    }

    public async Task ActivateAsync()
    {
        await ActivateRequest.AnswerAsync();
        // A later fetch assigns a new dictionary, so the active values stay as they are until the
        // next activation.
        _active = _fetched;
    }

    /// <summary>The active value, else the default, else the empty text.</summary>
    public RemoteValue GetValue(string key) => _active.GetValueOrDefault(key) ?? RemoteValue.Of(key, _defaults.GetValueOrDefault(key) ?? "");
}
