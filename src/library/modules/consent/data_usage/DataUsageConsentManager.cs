using System.Text.Json;
using KorvanelGames.Localization;
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Managers;
using KorvanelGames.Tolvik.Utilities;
using Area = KorvanelGames.DataUsageConsent.DataUsageConsentConfig.Area;

namespace KorvanelGames.DataUsageConsent;

/// <summary>
/// Settles whether the player has answered the question on the use of their data, and asks where they are. The start
/// waits for the answer but never for the place: it fails only when that check has failed by the time the answer is in.
/// </summary>
public sealed class DataUsageConsentManager : Module<DataUsageConsentManager, DataUsageConsentConfig, DataUsageConsentDebugger>
{
    private const string ConsentKey = "userConsent";
    private const string TimeoutContext = nameof(DataUsageConsentManager);
    private const float GeolocationTimeout = 7;

    private static Area _currentArea = Area.Safe;

    private HttpRequest? _geolocation;

    /// <summary>The stored answer.</summary>
    public static UserResponse UserConsent
    {
        get => (UserResponse)Preferences.GetInt(ConsentKey);
        private set => Preferences.SetInt(ConsentKey, (int)value);
    }

    /// <summary>False until the geolocation reply says otherwise, which may be after the start has reported.</summary>
    public static bool IsGDPRRequired => _currentArea == Area.EuropeEconomicArea;

    /// <summary>The geolocation reply cannot tell, so this stays false.</summary>
    public static bool IsCCPARequired => _currentArea == Area.California;

    /// <summary>Whether the geolocation check failed.</summary>
    public static bool GDPRFailure { get; private set; }

    /// <summary>No system that the game runs on asks this question.</summary>
    public static UserAdTrackingState UserAdTracking => UserAdTrackingState.Unknown;

    /// <summary>Stores an answer. Modules that have read the old one keep it for this run.</summary>
    public static void SetUserConsent(UserResponse response)
    {
        UserConsent = response;
        Instance.Logger.Info("Set user consent: {0}", response);
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        Linguara.Instance.Initialize();
        TimeoutManager.Instance.CreateContext(TimeoutContext, GeolocationTimeout);
        FetchGDPRStatus();
        PromptUserResponse(EndInitialization);

        void EndInitialization() => setResult(GDPRFailure ? InitializationResult.FailedToInitialize : InitializationResult.Initialized);
    }

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void OnLoad() => Install();

    private void FetchGDPRStatus()
    {
        Logger.Debug("Checking connection...");
        if (!InternetConnectionManager.IsOnline)
        {
            EndFetchGDPRRoutineWithFailure("No internet");
            return;
        }

        Logger.Debug("Connected to network!");
        Logger.Debug("Request geolocation check for EEA");
        _geolocation = Http.Get($"https://{Config.GeolocationHost}/getconfig/pubvendors", OnDownloadStringCompleted);
        TimeoutManager.Instance.StartListeningForTimeout(TimeoutContext, OnTimeout);
    }

    private void OnDownloadStringCompleted(HttpResponse response)
    {
        StopWaitingForGeolocation();
        if (!response.IsSuccess)
        {
            EndFetchGDPRRoutineWithFailure($"Request error - {response.Error}");
            return;
        }

        try
        {
            var info = JsonSerializer.Deserialize<EEAInfo>(response.Text) ?? throw new JsonException("The reply is null.");
            Logger.Info($"Request Finished ({response.Text})");
            Logger.Info(info.IsInEeaOrUnknown ? "Current Area is EEA" : "Current Area is Safe");
            _currentArea = info.IsInEeaOrUnknown ? Area.EuropeEconomicArea : Area.Safe;
            GDPRFailure = false;
        }
        catch (JsonException error)
        {
            EndFetchGDPRRoutineWithFailure(error.Message);
        }
    }

    private void OnTimeout()
    {
        StopWaitingForGeolocation();
        EndFetchGDPRRoutineWithFailure("request time out");
    }

    private void StopWaitingForGeolocation()
    {
        TimeoutManager.Instance.StopListeningForTimeout(TimeoutContext, OnTimeout);
        _geolocation?.Completed -= OnDownloadStringCompleted;
    }

    private void EndFetchGDPRRoutineWithFailure(string reason)
    {
        Logger.Error($"GDPR fetching failed. Reason: {reason}");
        _currentArea = Area.Safe;
        GDPRFailure = true;
    }

    private void PromptUserResponse(Action onAnswered)
    {
        if (UserConsent == UserResponse.Unknown)
        {
            ContinueWithUserResponse(onAnswered).Start();
            return;
        }

        Logger.Info($"UserConsent is already given: {UserConsent}. Dismissed.");
        onAnswered();
    }

    private IEnumerator<Wait> ContinueWithUserResponse(Action onDismissed)
    {
        // There is no system question about tracking to wait for, so this takes a frame.
        Logger.Info("Waiting for user response to ATT Request");
        yield return Wait.NextFrame;

        Logger.Info("ATT response given. Opening in game prompt...");
        var prompt = Config.PromptTemplate.Required.Instantiate();
        prompt.Set(Config);
        prompt.OnPromptDismissed = () =>
        {
            Logger.Info("Dismissed at prompt instantiated at ContinueWithUserResponse");
            onDismissed();
            prompt.Owner.Destroy();
        };
    }
}
