using System.Collections.Concurrent;

namespace Tavorin.Platform.Ads;

/// <summary>One kind of ad. All of its units report through one event.</summary>
public abstract class AdFormat(string label, double typicalEcpm)
{
    public event Action<AdReport>? Reported;

    public string Label => label;

    public abstract IEnumerable<AdUnit> Units { get; }

    /// <summary>The US dollars per thousand impressions around which this format's prices scatter.</summary>
    internal double TypicalEcpm => typicalEcpm;

    internal void Report(AdReport report)
    {
        if (AdNetwork.Settings.VerboseLogging)
        {
            Log.Info($"Ad network: {report}");
        }

        Reported?.Invoke(report);
    }
}

/// <inheritdoc/>
public sealed class AdFormat<TUnit>(string label, double typicalEcpm, Func<AdFormat, string, TUnit> makeUnit) : AdFormat(label, typicalEcpm)
    where TUnit : AdUnit
{
    private readonly ConcurrentDictionary<string, TUnit> _units = [];

    public override IEnumerable<TUnit> Units => _units.Values.OrderBy(unit => unit.Id, StringComparer.Ordinal);

    /// <summary>The unit with this id. The network knows every id, so none is missing.</summary>
    public TUnit this[string unitId] => _units.GetOrAdd(unitId, id => makeUnit(this, id));
}
