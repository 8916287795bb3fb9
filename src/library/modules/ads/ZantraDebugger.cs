/*
 * Builds the rows and buttons that show the ad module's state and drive each format by hand. Five
 * blocks describe the formats, and the same three methods turn each block into state rows, record
 * rows and buttons. InitializeRequiredParameters also subscribes to each format's data events,
 * which fill the block's Last record; the record rows read from it. Rows are given delegates
 * instead of values, so they can follow later changes. Sort priorities are laid out by hundreds,
 * one hundred for each format and 600 up for what they share.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using KorvanelGames.Tolvik;

namespace KorvanelGames.ZantraModule;

/// <summary>The ad module's debug page: a block of rows for each format, with buttons that drive it by hand.</summary>
public sealed class ZantraDebugger : ModuleDebugger<ZantraDebugger, Zantra, ZantraConfig>
{
    /// <summary>
    /// The record rows that all formats share. The ad and the revenue arrive by separate events, so
    /// either may still be null, and the two may for a time belong to different impressions.
    /// </summary>
    private static readonly (string Label, Func<Impression, object?> Read)[] RecordRows =
    [
        ("Source", last => last.Ad?.Source),
        ("Revenue", last => last.Revenue?.Revenue),
        ("LoadingDuration", last => last.Ad?.LoadingDuration),
        ("WaterfallLatency", last => last.Ad?.WaterfallLatency),
        ("Id", last => last.Ad?.Id),
        ("Tag", last => last.Ad?.Tag),
        ("CreativeId", last => last.Ad?.CreativeId),
        ("Ecpm", last => last.Revenue?.Ecpm),
        ("EcpmInDollar", last => last.Revenue?.EcpmInDollar),
    ];

    /// <summary>
    /// One tag for all formats, passed to every Show made from this page; null until it is typed
    /// in, and again after ClearTestTag.
    /// </summary>
    private static string? _testTag;

    /// <summary>
    /// An offset has to clear the priorities used in AddSettings: the interstitial's settings take
    /// 201 to 204 and its state rows start at 206. A new setting that reaches the offset would
    /// share a priority with a state row. The empty prefix leaves the app open labels bare, such as
    /// "IsLoading".
    /// </summary>
    private readonly Block[] _blocks =
    [
        new(Zantra.Banner, "Banner", Priority: 100, StateOffset: 3),
        new(Zantra.Interstitial, "Interstitial", Priority: 200, StateOffset: 6),
        new(Zantra.RewardedVideo, "RewardedVideo", Priority: 300, StateOffset: 3),
        new(Zantra.AppOpen, "AppOpen", Priority: 400, StateOffset: 6) { Prefix = "" },
        new(Zantra.Mrec, "Mrec", Priority: 500, StateOffset: 3),
    ];

    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // Without a service at this moment the page gets no row for it, and a later registration
        // does not add one.
        if (Zantra.Service is { } service)
        {
            AddRequiredView(service.GetType().Name, () => service.Ready, sortPriority: FirstOwnPriority);
        }

        AddRequiredView("NoAds", () => Zantra.NoAds, sortPriority: FirstOwnPriority + 1);
        foreach (var block in _blocks)
        {
            // Ads obtained before this point are not recorded, and their rows stay empty until the
            // next event.
            block.Format.AdDataObtained += ad => block.Last.Ad = ad;
            block.Format.RevenueDataObtained += (_, revenue) => block.Last.Revenue = revenue;
        }
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("OpenDebugMenu", Zantra.OpenDebugMenu, 1);
        foreach (var block in _blocks)
        {
            AddState(block);
            AddRecords(block);
            AddButtons(block);
        }

        AddOptionalView("TestTag", () => _testTag, tag => _testTag = tag, 600);
        AddOptionalButton("ClearTestTag", () => _testTag = null, 601);
        AddRow("FirstSession", () => Zantra.FirstSession, 602);
        AddSettings();
    }

    /// <summary>
    /// Uses the invariant culture, so 1.5 keeps its point on any device. Null becomes an empty
    /// string.
    /// </summary>
    private static string? Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture);

    private static void Show(AdFacade format)
    {
        // The rewarded video is shown through the overload with two callbacks, so that the log
        // tells whether it was watched or aborted.
        if (format is RewardedVideoAd video)
        {
            var logger = Zantra.Instance.Logger;
            video.Show(() => logger.Info("Rewarded Video watched"), () => logger.Info("Rewarded Video aborted"), _testTag);
        }
        else
        {
            format.Show(_testTag);
        }
    }

    private void AddState(Block block)
    {
        // The priority is a local counter. For the interstitial it starts at 200 + 6, giving
        // IsLoading 206, IsLoaded 207, IsShowing 208, and then IsCapped 209, Cooldown 210 and
        // NextShowTime 211.
        var (format, prefix, priority) = (block.Format, block.Prefix, block.Priority + block.StateOffset);
        // Uses Name, not Prefix, so the app open row keeps its format's name. It takes the first
        // place of the block, which is why settings start at 101, 201 and so on.
        AddRow(block.Name + "RetryAttempt", () => format.RetryAttempt, block.Priority);
        AddRow(prefix + "IsLoading", () => format.IsLoading, priority++);
        AddRow(prefix + "IsLoaded", () => format.IsLoaded, priority++);
        AddRow(prefix + "IsShowing", () => format.IsShowing, priority++);
        if (format is IAdCapHandler cap)
        {
            AddRow(prefix + "IsCapped", () => cap.IsCapped, priority++);
            // A cooldown that has run out may be negative and is shown as 0.
            AddRow(prefix + "Cooldown", () => (float)Math.Max(cap.Cooldown, 0), priority++);
            AddRow(prefix + "NextShowTime", () => Text(cap.NextShowTime), priority);
        }
    }

    private void AddRecords(Block block)
    {
        // The nine record rows take 40 to 48 within the block and the two threshold rows 49 and
        // 50, so the banner fills 140 to 150. Up to nine more rows fit before the buttons at 160.
        var priority = block.Priority + 40;
        foreach (var (label, read) in RecordRows)
        {
            AddRow(block.Prefix + label, () => Text(read(block.Last)), priority++);
        }

        // A null list is shown as an empty text.
        AddRow(block.Name + "EcpmEventThresholds", () => string.Join(',', block.Format.RevenueEvents.EcpmThresholds ?? []), priority++);
        AddRow(block.Name + "CumulativeRevenueEventThresholds", () => string.Join(',', block.Format.RevenueEvents.CumulativeThresholds ?? []), priority);
    }

    private void AddButtons(Block block)
    {
        var priority = block.Priority + 60;
        AddOptionalButton(block.Prefix + "Load", block.Format.Load, priority++);
        AddOptionalButton(block.Prefix + "Show", () => Show(block.Format), priority++);
        // Only formats that implement this interface get the Hide and Destroy buttons, at 62 and
        // 63 within the block.
        if (block.Format is IAdPartialScreen view)
        {
            AddOptionalButton(block.Prefix + "Hide", view.Hide, priority++);
            AddOptionalButton(block.Prefix + "Destroy", view.Destroy, priority);
        }
    }

    private void AddSettings()
    {
        // The lambdas below keep this one object and read its settings at each call.
        var config = Zantra.Config;
        // The label is cut from the lambda's source text: "() => config.AutoLoadBannerAfterInit"
        // is split at the dots and the last piece is kept. Each lambda must therefore end in the
        // bare setting name, and renaming a setting renames its row.
        Add(101, () => config.AutoLoadBannerAfterInit);
        Add(102, () => config.AutoShowBannerAfterLoad);
        Add(201, () => config.AutoLoadInterstitialAfterInit);
        Add(202, () => config.AutoLoadInterstitialAfterClose);
        Add(203, () => config.FirstInterstitialShowCap);
        Add(204, () => config.InterstitialShowCap);
        Add(301, () => config.AutoLoadRewardedVideoAfterInit);
        Add(302, () => config.AutoLoadRewardedVideoAfterClose);
        Add(402, () => config.AutoLoadAppOpenAfterInit);
        Add(403, () => config.AutoLoadAppOpenAfterClose);
        Add(404, () => config.FirstAppOpenShowCap);
        Add(405, () => config.AppOpenShowCap);
        Add(501, () => config.AutoLoadMrecAfterInit);
        Add(608, () => config.CumulativeEcpmEvents);
        Add(609, () => config.MaxEcpmThreshold);
        Add(611, () => config.SendEcpmEventsToAdjust);
        Add(612, () => config.SendAdRevenueEventsToAdjust);
        Add(613, () => config.SendEcpmEventsToFirebase);
        Add(614, () => config.SendAdRevenueEventsToFirebase);
        Add(617, () => config.OpenMediationDebuggerOnTestDevices);

        // A row is labelled with the name of the setting that it reads.
        void Add<T>(int priority, Func<T> read, [CallerArgumentExpression(nameof(read))] string source = "") =>
            AddRow(source.Split('.')[^1], read, priority);
    }

    /// <summary>
    /// Passes no setter, unlike the TestTag view.
    /// </summary>
    private void AddRow<T>(string label, Func<T> read, int priority) => AddOptionalView(label, read, sortPriority: priority);

    /// <summary>The rows of one format. Its state rows begin after the places that its settings take.</summary>
    private sealed record Block(AdFacade Format, string Name, int Priority, int StateOffset)
    {
        /// <summary>
        /// Starts as Name; an object initializer runs afterwards and can replace it, as the app
        /// open block does.
        /// </summary>
        public string Prefix { get; init; } = Name;

        /// <summary>
        /// Made once for each block. The object stays the same while the event handlers replace its
        /// contents, so the row delegates find the newest data.
        /// </summary>
        public Impression Last { get; } = new();
    }

    private sealed class Impression
    {
        public AdDTO? Ad { get; set; }

        public AdRevenueDTO? Revenue { get; set; }
    }
}
