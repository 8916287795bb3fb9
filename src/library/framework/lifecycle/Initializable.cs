using KorvanelGames.Tolvik.Managers;
using KorvanelGames.Tolvik.Utilities;
using KorvanelGames.Utilities;
using Utilities;

namespace KorvanelGames.Tolvik;

/// <summary>
/// The life cycle of modules, services and bridges: one start with one result, run again only when it failed for
/// want of a network. Main thread only; a start that ends elsewhere reports through <see cref="MainThreadDispatcher"/>.
/// </summary>
public abstract class Initializable : IAsyncInitialize
{
    private readonly Readiness _readiness = new();
    private bool _initializing;
    private DateTime _startTime;
    private DateTime _endTime;

    private protected Initializable()
    {
    }

    /// <summary>Tagged with the class's name. Its levels are fixed when it is first used.</summary>
    public Logger Logger => field ??= new Logger { Prefix = TypeName, Flags = LoggerFlags };

    /// <summary>Whether the start has completed with success.</summary>
    public bool Ready => _readiness.Is(InitializationResult.Initialized);

    /// <summary>The last result; a failure until there is one.</summary>
    public Subject<InitializationResult> State => _readiness.State;

    /// <summary>The value of <see cref="State"/>.</summary>
    public InitializationResult InitializationResult => State.Value;

    /// <summary>Whether this start follows one that found the device offline.</summary>
    public bool LateInitialized { get; private set; }

    /// <summary>The seconds that the last start took; zero while it runs.</summary>
    public double InitializationDuration => (_endTime - _startTime).TotalSeconds;

    /// <summary>"Late" during a late start and otherwise empty, for log lines.</summary>
    protected string LatePrefix => LateInitialized ? "Late" : "";

    private protected string TypeName => GetType().Name;

    private protected abstract LogFlags LoggerFlags { get; }

    private protected abstract bool NeedsInternet { get; }

    /// <summary>Why the start must fail without being tried, if it must.</summary>
    private protected virtual string? Refusal => null;

    /// <summary>Starts, once. The result goes to those who wait with <see cref="WhenReady"/>.</summary>
    public void Initialize()
    {
        if (_readiness.IsCompleted || _initializing)
        {
            Logger.Error(_initializing ? "Already initializing!" : "Already initialized!");
            return;
        }

        _initializing = true;
        _startTime = _endTime = DateTimeUtility.UtcNow;

        if (Refusal is { } refusal)
        {
            Fail(refusal);
        }
        else if (NeedsInternet && !InternetConnectionManager.IsOnline)
        {
            Fail("App is offline, will initialize again after being online.");
            InternetConnectionManager.NetworkReachabilityChanged += OnNetworkReachabilityChanged;
        }
        else
        {
            Logger.Info(LatePrefix + "Initializing...");
            Initialize(SetState);
        }
    }

    public virtual void WhenReady(Action<InitializationResult>? callback) => _readiness.WhenCompleted(callback);

    /// <summary>Calls back once after a successful start. A failure keeps the callback waiting for a late start.</summary>
    public void WhenInitialized(Action? callback) => _readiness.When(InitializationResult.Initialized, callback);

    /// <summary>The start itself. It reports now or later, and only its first report counts.</summary>
    protected abstract void Initialize(Action<InitializationResult> setResult);

    /// <summary>Goes on once <paramref name="dependency"/> has reported, whatever its result; warns unless it is ready.</summary>
    protected void Require(Initializable dependency, Action continuation)
    {
        if (!dependency.Ready)
        {
            var name = dependency.TypeName;
            Logger.Warning($"{name} is required for {TypeName}. Will continue after {name} initialization");
        }

        dependency.WhenReady(_ => continuation());
    }

    private protected abstract void LogCompletion(InitializationResult result);

    private void Fail(string reason)
    {
        Logger.Error(reason);
        SetState(InitializationResult.FailedToInitialize);
    }

    private void SetState(InitializationResult result)
    {
        if (_readiness.IsCompleted)
        {
            return;
        }

        _initializing = false;
        _endTime = DateTimeUtility.UtcNow;
        _readiness.Complete(result);
        LogCompletion(result);
    }

    private void OnNetworkReachabilityChanged(NetworkReachability networkReachability)
    {
        if (networkReachability == NetworkReachability.NotReachable)
        {
            return;
        }

        InternetConnectionManager.NetworkReachabilityChanged -= OnNetworkReachabilityChanged;
        _readiness.Reopen();
        LateInitialized = true;
        Initialize();
    }
}
