/*
 * Builds a VistralConfig whose events map is filled from one generated list of names. Names joins
 * the tag prefixes of the new config with levels, products and amounts, then appends some fixed
 * names.
 */
using KorvanelGames.VistralModule;
using KorvanelGames.VistralModule.Models;

namespace Tavorin.Settings;

/// <summary>The analytics settings. Every event goes out under its own name, which keeps the journal readable.</summary>
internal static class ShippedEventTable
{
    /// <summary>
    /// Levels count from 1 to 400 inclusive; level 401 would have no entry in the map.
    /// </summary>
    private const int Levels = 400;

    [Resource("Config/VistralConfig")]
    public static VistralConfig Build()
    {
        var config = new VistralConfig();
        // ToDictionary throws on a repeated key, so no two names may coincide, whatever the tags
        // contain.
        config.events = Names(config).ToDictionary(name => name, name => new AnalyticsEvent(token: name, adjustToken: name));
        return config;
    }

    /// <summary>
    /// Level 7 gives the level tag followed by "7_start", "7_complete" and "7_hintUsed".
    /// </summary>
    private static IEnumerable<string> Names(VistralConfig config) =>
    [
        .. from kind in (string[])["start", "complete", "hintUsed"]
           from level in Enumerable.Range(1, Levels)
           select $"{config.DefaultLevelEventTag}{level}_{kind}",
        .. from product in (string[])["noads", "total"]
           select config.DefaultIAPEventTag + product,
        .. from dollars in (int[])[100, 500, 1000]
           select config.DefaultECPMEventTag + dollars,
        .. from tag in (string[])[config.DefaultCumulativeRevenueEventTag, config.DefaultCumulativeRevenueCountEventTag]
           from cents in (int[])[50, 100, 200]
           select tag + cents,
        "RewardedResult", "StageStart", "StageEnd", "PuzzleCreated", "NoInternet", "NotFoundPuzzleId", "HintUsed",
        "ad_revenue_total", "ad_error_data", "onDeeplink",
    ];
}
