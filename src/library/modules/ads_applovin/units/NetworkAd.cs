using System.Text.Json;
using KorvanelGames.Tolvik.Utilities;
using KorvanelGames.ZantraModule.Services.Applovin.Abstraction;
using Tavorin.Platform.Ads;
using Tavorin.Platform.Bidding;

namespace KorvanelGames.ZantraModule.Services.Applovin;

/// <summary>
/// Drives one ad unit of the network: starts its loads, keeps its records, and turns the network's reports into ad
/// events on the main thread. It never retries or reloads by itself.
/// </summary>
public abstract class NetworkAd(AdFormat format, UnitLog log) : AdEventSource, IAd
{
    public abstract string AdUnitId { get; }

    public bool Enabled => !string.IsNullOrEmpty(AdUnitId);

    public bool Initialized { get; private set; }

    public abstract bool IsLoaded { get; }

    public bool IsLoading { get; protected set; }

    public bool IsShowing { get; protected set; }

    /// <summary>The US dollars that the ad loaded last would pay.</summary>
    public double Revenue { get; private set; }

    public AdDTO? Data { get; private set; }

    public AdRevenueDTO? RevenueData { get; protected set; }

    public AdErrorDTO? ErrorData { get; private set; }

    /// <summary>Sent with every impression, as the network's custom data.</summary>
    public Dictionary<string, string> ExtraParameters => field ??= new()
    {
        ["app_version"] = Application.Version,
        ["device_model"] = Application.Device.Model,
        ["os_version"] = Application.Device.OperatingSystem,
    };

    protected string CustomData => JsonSerializer.Serialize(ExtraParameters);

    protected LoadGate Gate { get; init; } = new();

    public void Initialize()
    {
        log.Initializing(again: Initialized);
        if (!Initialized)
        {
            Initialized = true;
            format.Reported += OnReported;
        }
    }

    public virtual void Load()
    {
        if (Gate.Defers())
        {
            return;
        }

        if (IsLoaded || IsLoading)
        {
            OnLoadSkipped();
        }
        else if (!Enabled)
        {
            log.InvalidId();
        }
        else
        {
            (Data, ErrorData, RevenueData) = (NewRecord(), new(), new());
            StartLoad();
        }
    }

    public abstract void Show(string? adTag);

    /// <summary>Asks the network for an ad, with the records already made.</summary>
    protected abstract void StartLoad();

    protected virtual void OnLoadSkipped()
    {
    }

    /// <summary>Whether a report is meant for this object; the network tells every listener of every unit.</summary>
    protected virtual bool Takes(AdReport report) => true;

    /// <summary>Asks for a bid, leaves the answer with the unit for its next load, and goes on whichever it was.</summary>
    protected void LoadAfterBid(BidRequest request, AdUnit unit, Action load)
    {
        request.Load(
            bid => Continue(ApplovinMediationService.AMAZON_AD_RESPONSE, bid),
            error => Continue(ApplovinMediationService.AMAZON_AD_ERROR, error));

        void Continue(string parameter, object answer)
        {
            unit.LocalParameters[parameter] = answer;
            ContinueAfterBid(load);
        }
    }

    /// <summary>Called on the bidding library's thread.</summary>
    protected virtual void ContinueAfterBid(Action load) => MainThreadDispatcher.Instance.Enqueue(load);

    /// <summary>Acts on a report, on the main thread. <paramref name="data"/> is the record of the load that it concerns.</summary>
    protected virtual void Handle(AdReport report, AdDTO data)
    {
        switch (report)
        {
            case { Event: AdEvent.Loaded, Ad: { } ad }:
                (IsLoading, Revenue) = (false, ad.Revenue);
                OnLoaded();
                OnLoadedStatusChanged();
                Fill(data, ad);
                OnAdDataObtained(data);
                break;
            case { Event: AdEvent.LoadFailed }:
                IsLoading = false;
                OnFailedToLoad();
                ReportError(AdOpError.Load, report, data);
                break;
            case { Event: AdEvent.Clicked }:
                OnClicked();
                break;
            case { Event: AdEvent.RevenuePaid, Ad: { } ad }:
                RevenueData ??= new();
                RevenueData.Revenue = ad.Revenue;
                OnRevenueDataObtained(data, RevenueData);
                break;
        }
    }

    protected virtual void Fill(AdDTO data, AdInfo ad)
    {
        data.EndLoadingTime = DateTimeUtility.UtcNow;
        data.Id = ad.UnitId;
        data.Tag = ad.Placement;
        data.Format = ad.Format;
        data.Source = ad.NetworkName;
        data.Country = AdNetwork.Configuration?.CountryCode ?? "";
        data.CreativeId = ad.CreativeId;
        data.WaterfallLatency = ad.WaterfallLatency;
        data.NetworkPlacement = ad.NetworkPlacement;
    }

    protected void ReportError(AdOpError operation, AdReport report, AdDTO data)
    {
        ErrorData = new() { OpType = operation, Reason = report.Error?.ToString("D") };
        data.EndLoadingTime = DateTimeUtility.UtcNow;
        OnErrorDataObtained(data, ErrorData);
    }

    protected void StopListening() => format.Reported -= OnReported;

    private AdDTO NewRecord() => new() { Id = AdUnitId, Format = format.Label, MediationSource = ApplovinMediationService.MediationSource };

    private void OnReported(AdReport report)
    {
        if (Takes(report))
        {
            MainThreadDispatcher.Instance.Enqueue(() =>
            {
                log.Reported(report);

                // A show without a load still ends in a report, for which there is no record yet.
                Handle(report, Data ?? NewRecord());
            });
        }
    }
}
