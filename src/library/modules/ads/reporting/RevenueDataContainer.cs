using KorvanelGames.Tolvik.Utilities;

namespace KorvanelGames.ZantraModule;

/// <summary>One report of revenue. It copies the values, because an ad object may reuse its records for the next one.</summary>
internal readonly struct RevenueDataContainer(AdDTO ad, AdRevenueDTO revenue)
{
    private readonly (string Id, string Format, string Source, double Revenue) _values = (ad.Id, ad.Format, ad.Source, revenue.Revenue);

    public DateTime TimeStamp { get; } = DateTimeUtility.UtcNow;

    /// <summary>Whether both tell of the same pay from the same unit and network, whenever they were made.</summary>
    public bool Repeats(RevenueDataContainer other) => _values == other._values;
}
