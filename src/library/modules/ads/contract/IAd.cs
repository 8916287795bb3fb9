namespace KorvanelGames.ZantraModule;

/// <summary>The ads of one format. Events are raised on the main thread.</summary>
public interface IAd
{
    event Action? FailedToLoad;

    event Action? Loaded;

    /// <summary><see cref="IsLoaded"/> or <see cref="IsLoading"/> may have changed.</summary>
    event Action? LoadedStatusChanged;

    event Action? Shown;

    event Action? Clicked;

    /// <summary>Follows <see cref="Loaded"/>, once the ad's record is complete.</summary>
    event Action<AdDTO>? AdDataObtained;

    /// <summary>Raised once for each paid impression.</summary>
    event Action<AdDTO, AdRevenueDTO>? RevenueDataObtained;

    /// <summary>Follows each failure to load or to show, with its reason.</summary>
    event Action<AdDTO, AdErrorDTO>? ErrorDataObtained;

    /// <summary>Whether this format can be used at all.</summary>
    bool Enabled { get; }

    bool IsLoaded { get; }

    bool IsLoading { get; }

    bool IsShowing { get; }

    /// <summary>The record of the current or last ad; null before the first load.</summary>
    AdDTO? Data { get; }

    AdRevenueDTO? RevenueData { get; }

    AdErrorDTO? ErrorData { get; }

    /// <summary>Starts listening to whatever serves the ads.</summary>
    void Initialize();

    /// <summary>Requests an ad. A load that starts ends in <see cref="Loaded"/> or <see cref="FailedToLoad"/>.</summary>
    void Load();

    /// <summary>Shows the loaded ad at the placement that the tag names.</summary>
    void Show(string? adTag);
}
