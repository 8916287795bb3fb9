/*
 * Loads the main scene in the background while the modules start, and holds its activation back
 * until enough steps are counted. OnStart schedules Initialize, which lists the expected steps,
 * starts LoadingSceneRoutine and then sets off the chain. Each report removes its name from the
 * list and raises InitializationProgress, and the routine compares that number with totalSteps at
 * every poll. Failed modules do not fail the start-up: WhenReady still gets Initialized, and the
 * failures appear only in the log and the analytics events.
 */
using KorvanelGames.GameUtilities.Models;
using KorvanelGames.Localization;
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Bridges;
using KorvanelGames.Tolvik.Utilities;
using KorvanelGames.Utilities;
using KorvanelGames.VistralModule;

namespace KorvanelGames.GameUtilities.Managers;

/// <summary>Brings the modules up while the main scene loads, counts their reports, and lets the scene in when enough are there.</summary>
public partial class GameInitializeManager : AsyncSingletonBehaviour<GameInitializeManager>
{
    private const double StartDelay = 0.25;
    private const double PollInterval = 0.1;

    /// <summary>The names of the steps that are not counted yet.</summary>
    private readonly List<string> modules = [];

    /// <summary>
    /// Holds the module's enum number or, for a custom process, C and its index, so "C0|C2" stands
    /// for the first and third custom processes.
    /// </summary>
    private readonly List<string> _failures = [];
    /// <summary>
    /// The initial 1 is matched by the second count of the audio module: 13 counted modules and no
    /// custom process make 14 steps.
    /// </summary>
    private int totalSteps = 1;

    public event Action? InitializationStarted;

    /// <summary>Raised with the share of the start-up that is done.</summary>
    public event Action<float>? InitializationProgressChanged;

    /// <summary>Raised once, just before the main scene may activate.</summary>
    public event Action? InitializationFinished;

    public event Action? StartedWaitingForCustomProcesses;

    /// <summary>The steps counted so far.</summary>
    public static int InitializationProgress { get; private set; }

    public static float SceneLoadingProgress { get; private set; }

    public static GameConfig Config => (field ??= KGUtility.LoadConfig<GameConfig>())!;

    private Action<InitializationResult>? SetResult { get; set; }

    private Logger Logger => this.GetLogger(() => Config.LogFlags);

    /// <summary>Calls back with whether this is the first run of this version, whether it is an update, and the version before.</summary>
    public static void WhenFirstSessionDecided(Action<bool, bool, string?>? callback) => PlayerDataManager.Instance.WhenReady(
        _ => callback?.Invoke(PlayerData.FirstSession || PlayerData.IsGameUpdated, PlayerData.IsGameUpdated, PlayerData.PreviousVersion));

    /// <summary>The game's report of one of <see cref="GameConfig.CustomProcesses"/>.</summary>
    public void OnCustomProcessInitializationCompleted(string moduleName, InitializationResult result, double duration) =>
        OnInitializationCompleted(moduleName, $"C{Array.IndexOf(Config.CustomProcesses, moduleName)}", result, duration, essential: true);

    /// <summary>Sends the start-up event of the localization, which starts itself.</summary>
    public void CheckLinguara() => SendInitializationAnalytics(nameof(ModuleType.Linguara), ResultOf(Linguara.Instance.IsReady), 0);

    protected override void OnCreate() => Scenes.KeepAcrossLoads(Owner);

    protected override void OnStart()
    {
        Application.TargetFrameRate = Screen.RefreshRate;
        if (Application.IsMobilePlatform)
        {
            Application.VerticalSync = false;
        }

        // This is the parameterless Initialize of the base class, which hands its own SetState to
        // the override below as setResult.
        Scheduler.After(StartDelay, Initialize, realTime: true);
    }

    protected override void OnQuit()
    {
        PlayerData.FirstSession = false;
        base.OnQuit();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        SetResult = setResult;
        InitializationStarted?.Invoke();
        // A report counts only once its name is listed, so the game must not send one earlier, for
        // instance from a handler of InitializationStarted.
        modules.AddRange(Config.CustomProcesses);
        StartRoutine(LoadingSceneRoutine());
        modules.AddRange(CountedModules.Select(module => module.ToString()));
        totalSteps += modules.Count;
        // Must come after the list and the total are complete: the player data reports within this
        // call, and CountIfPending passes over names that are not listed.
        StartPlayerData();
    }

    protected virtual IEnumerator<Wait> LoadingSceneRoutine()
    {
        var started = Time.DeviceUtcNow;
        var load = Scenes.LoadAsync(Config.sceneId);
        load.AllowActivation = false;

        // Goes on after the game has opened, so that late modules still show in the progress, and
        // ends with the last step.
        while (load.Scene is null || InitializationProgress < totalSteps)
        {
            SceneLoadingProgress = load.Progress;
            ReportProgress();
            // The load share rounds up to a whole step, and AllowActivation keeps the block from
            // running twice. With 14 steps, audio and 11 other modules give 13 counts; a share of
            // 0.95 makes 13.95, rounded up to 14, and the scene opens with one module outstanding.
            // If audio is the missing one, 12 counts give only 13, and the scene waits.
            if (!load.AllowActivation && SceneLoadingProgress >= SceneLoad.Built && MathF.Ceiling(SceneLoadingProgress + InitializationProgress) >= totalSteps)
            {
                InitializationFinished?.Invoke();
                LoadGame(load);
                var result = _failures.Count == 0 ? nameof(InitializationResult.Initialized) : string.Join('|', _failures);
                SendInitializationAnalytics(new ModuleInitializationData("GameInitialization", result, SecondsSince(started)));
            }

            yield return Wait.RealSeconds(PollInterval);
        }

        Scenes.Active = load.Scene;
    }

    protected virtual void SendInitializationAnalytics(string moduleName, InitializationResult result, double duration) =>
        SendInitializationAnalytics(new ModuleInitializationData(moduleName, result.ToString(), duration));

    protected virtual void SendInitializationAnalytics(ModuleInitializationData eventData)
    {
        Logger.Info("{0} initialized in {1} seconds: {2}", eventData.Name, eventData.Duration, eventData.Result);
        if (Config.SendGameInitializationAnalytics)
        {
            // Early modules report before analytics has started, so the event waits for the
            // bridge, and the service is looked up only then. If there is none, the event is
            // dropped.
            KGFirebaseBridge.Instance.WhenInitialized(() => Vistral.Service<IFirebaseAnalyticsService>()?.SendCustom(eventData.EventName, eventData.Parameters));
        }
    }

    private static double SecondsSince(DateTime start) => (Time.DeviceUtcNow - start).TotalSeconds;

    private static InitializationResult ResultOf(bool succeeded) => succeeded ? InitializationResult.Initialized : InitializationResult.FailedToInitialize;

    private void LoadGame(SceneLoad load)
    {
        load.AllowActivation = true;
        SetResult?.Invoke(InitializationResult.Initialized);
    }

    private void OnInitializationCompleted(ModuleType module, InitializationResult result, double duration, bool essential = true) =>
        OnInitializationCompleted(module.ToString(), module.ToString("D"), result, duration, essential);

    /// <param name="code">What stands for the step in the start-up event's list of failures.</param>
    private void OnInitializationCompleted(string name, string code, InitializationResult result, double duration, bool essential)
    {
        SendInitializationAnalytics(name, result, duration);
        if (essential)
        {
            CountIfPending(name);
        }

        // Only the polling routine opens the scene, so a failure is listed before the count made
        // just above can lead to the final event.
        if (result == InitializationResult.FailedToInitialize)
        {
            _failures.Add(code);
        }
    }

    private void CountIfPending(string name)
    {
        // Remove is false for a name already ticked off, so a repeated report counts once. The
        // audio module's second count calls IncrementProgress directly for that reason.
        if (modules.Remove(name))
        {
            IncrementProgress();
        }
    }

    private void IncrementProgress()
    {
        InitializationProgress++;
        ReportProgress();
    }

    /// <summary>
    /// Half a scene and 6 of 14 steps give 6.5 / 14, about 0.46.
    /// </summary>
    private void ReportProgress() => InitializationProgressChanged?.Invoke((SceneLoadingProgress + InitializationProgress) / totalSteps);
}
