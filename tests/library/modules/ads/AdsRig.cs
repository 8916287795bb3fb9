/*
 * Brings up the ad module for a test and supplies the steps that tests share. PrepareAds loads the
 * services together with the ads and purchase namespaces, changes settings inside the load
 * callback, and then completes Pakrin and Vistral; StartAds goes on to complete Zantra. After
 * that, Format picks a format with its unit, LoadAndShow and CloseAd drive it, and Listen records
 * its events. The module and the network are reached through static members, so the helpers keep
 * no state of their own.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using KorvanelGames.PakrinModule;
using KorvanelGames.Utilities;
using KorvanelGames.ZantraModule;
using KorvanelGames.ZantraModule.Services.Applovin;
using Tavorin.Platform.Ads;

namespace Tavorin.Library.Tests.Modules.Ads;

/// <summary>Runs the ad module on the shipped settings, with the modules that it needs and every log line.</summary>
internal static class AdsRig
{
    public const string NoAdsItem = "it-noads";

    /// <summary>Service settings without fast units: each format has just its default unit.</summary>
    public const string OneUnitEach = """{ "androidFastBannerAdUnitId": "", "_androidFastInterstitialAdUnitId": " ", "_androidFastRewardedVideoAdUnitId": "" }""";

    /// <summary>Starts what the module waits for, but not the module.</summary>
    /// <param name="serviceSettings">Laid over the shipped service settings.</param>
    public static TestGame PrepareAds(this TestGame game, Action<ZantraConfig>? configure = null, string serviceSettings = "{}", Action? arrange = null)
    {
        game.LoadServices(
            () =>
            {
                // These changes are made before Zantra is initialized. The log flags are set ahead
                // of configure, so a test can still override them.
                Override(serviceSettings);
                Zantra.Config.LogFlags = LogFlags.All;
                configure?.Invoke(Zantra.Config);
                arrange?.Invoke();
            },
            also: ["KorvanelGames.ZantraModule", "KorvanelGames.PakrinModule"]);
        // Purchases are completed first; StartVistral then completes consent, Nimbrel and Vistral
        // in that order.
        game.Complete(Pakrin.Instance);
        game.StartVistral();
        return game;
    }

    public static TestGame StartAds(this TestGame game, Action<ZantraConfig>? configure = null, string serviceSettings = "{}")
    {
        game.PrepareAds(configure, serviceSettings).Complete(Zantra.Instance);
        return game;
    }

    /// <summary>
    /// Removes the interstitial's waits after the start, after another interstitial and after a
    /// rewarded video. The app-open caps are left as they are.
    /// </summary>
    public static void Uncapped(ZantraConfig config) => config.FirstInterstitialShowCap = config.InterstitialShowCap = config.RewardedVideoInterstitialCap = 0;

    /// <summary>A format by the id of its default unit.</summary>
    public static (AdFacade Ad, AdUnit Unit) Format(string id) => id switch
    {
        "banner" => (Zantra.Banner, AdNetwork.Banners[id]),
        "mrec" => (Zantra.Mrec, AdNetwork.Mrecs[id]),
        "interstitial" => (Zantra.Interstitial, AdNetwork.Interstitials[id]),
        "rewarded" => (Zantra.RewardedVideo, AdNetwork.RewardedVideos[id]),
        _ => (Zantra.AppOpen, AdNetwork.AppOpenAds[id]),
    };

    /// <summary>
    /// Whether the show succeeded is not checked here; the caller has to look at the events or the
    /// screen.
    /// </summary>
    public static void LoadAndShow(this TestGame game, IAd ad, string? tag = null)
    {
        ad.Load();
        game.WaitUntil(() => ad.IsLoaded);
        game.Step();
        ad.Show(tag);
        game.Wait(0.1);
    }

    public static void CloseAd(this TestGame game)
    {
        // A full-screen ad must be open. The step gives the game a frame to handle the tap before
        // the caller asserts.
        game.Tap("FullScreenAd/Close");
        game.Step();
    }

    /// <summary>Collects the names of an ad's events from now on, but for the frequent status changes.</summary>
    public static List<string> Listen(IAd ad)
    {
        // The list stays live after it is returned, so a test can clear it midway or read it
        // later.
        List<string> heard = [];
        ad.Loaded += () => heard.Add("Loaded");
        ad.FailedToLoad += () => heard.Add("FailedToLoad");
        ad.Shown += () => heard.Add("Shown");
        ad.Clicked += () => heard.Add("Clicked");
        ad.AdDataObtained += _ => heard.Add("Data");
        ad.RevenueDataObtained += (_, _) => heard.Add("Revenue");
        // Joins operation and reason, so a failed load with reason 100 is recorded as "Load 100".
        ad.ErrorDataObtained += (_, error) => heard.Add($"{error.OpType} {error.Reason}");
        (ad as IAdFullScreen)?.FailedToShow += () => heard.Add("FailedToShow");
        (ad as IAdFullScreen)?.Closed += watched => heard.Add($"Closed {watched}");
        (ad as IAdPartialScreen)?.Hidden += () => heard.Add("Hidden");
        (ad as IAdPartialScreen)?.Destroyed += () => heard.Add("Destroyed");
        (ad as IAdCapHandler)?.Capped += () => heard.Add("Capped");
        return heard;
    }

    /// <summary>
    /// Replaces top-level properties of the shipped service settings with those given; properties
    /// that are not named keep their shipped values, and "{}" changes nothing.
    /// </summary>
    private static void Override(string serviceSettings)
    {
        const string path = "Config/" + nameof(ApplovinMediationServiceConfig);
        // The parser rejects comments by default, so they are skipped explicitly for the settings
        // file.
        var settings = JsonNode.Parse(Resources.ReadFile(path + ".json"), documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!;
        foreach (var (name, value) in JsonNode.Parse(serviceSettings)!.AsObject())
        {
            // A JsonNode can have just one parent, so the value is cloned before it joins the
            // other tree. A JSON null stays null.
            settings[name] = value?.DeepClone();
        }

        Resources.Replace(path, settings.Deserialize<ApplovinMediationServiceConfig>(Resources.JsonOptions));
    }
}
