/*
 * Wraps each id in a rewarded unit and leaves loading and choice to the base class. Events of all
 * units are registered at initialisation, so a new selection needs no change of registration.
 */
using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin.RewardedVideos;

/// <summary>Several rewarded units as one ad. Listeners hear every unit.</summary>
public sealed class MultiRewardedVideoAd(IEnumerable<string> adUnitIds)
    : MultiFullScreenAd(adUnitIds.Select(id => new UnitRewardedVideoAd(id)), "Rewarded Video", FirstRewardedVideoTimeoutContext, "[MULTIREWARDEDAD]", new())
{
    private const string FirstRewardedVideoTimeoutContext = "FirstRewardedVideoTimeoutContext";

    protected override float? FirstAdWait => ServiceConfig.UseFirstRewardedVideoTimeout ? ServiceConfig.FirstRewardedVideoTimeout : null;

    protected override bool AutoLoadAfterClose => Zantra.Config.AutoLoadRewardedVideoAfterClose;

    /// <summary>
    /// Registration comes before base.Initialize because that call already starts the first unit's
    /// load.
    /// </summary>
    public override void Initialize()
    {
        Trace("Initialize rewarded ads");
        foreach (var unit in Units)
        {
            RegisterEvents(unit);
        }

        base.Initialize();
    }

    public override string? ToString() => SelectedAd?.ToString();

    /// <summary>
    /// Written without the tag, unlike the other lines; the format already begins with the name
    /// "Rewarded Video".
    /// </summary>
    protected override void TraceScore(string format, params object?[] values) => ServiceLogger.Debug(format, values);
}
