namespace KorvanelGames.Tolvik.Managers;

/// <summary>Named deadlines in real time, each of which calls its listeners once when it expires. Main thread only.</summary>
public sealed class TimeoutManager : SingletonBehaviour<TimeoutManager>
{
    /// <summary>The seconds given to a context that a listener finds unarmed.</summary>
    public const float DefaultTimeout = 10;

    /// <summary>The deadline that the providers' starts share. It runs from its first listener and is never re-armed.</summary>
    public const string InitializationContext = "InitializationContext";

    private readonly Dictionary<string, TimeoutContext> _contexts = [];

    /// <summary>Arms a context. A wait that is already running for it goes on, and may expire it earlier.</summary>
    public void CreateContext(string context, float timeoutIn)
    {
        _contexts.TryAdd(context, new TimeoutContext());
        ResetTimeout(context);
        StartRoutine(_contexts[context].ExpireIn(timeoutIn));
    }

    /// <summary>Calls back when the context expires, or at once when it has. A callback registered twice runs once.</summary>
    public void StartListeningForTimeout(string context, Action? callback)
    {
        if (HasTimedOut(context))
        {
            callback?.Invoke();
            return;
        }

        if (!_contexts.ContainsKey(context))
        {
            CreateContext(context, DefaultTimeout);
        }

        if (callback is not null && !_contexts[context].Callbacks.Contains(callback))
        {
            _contexts[context].Callbacks.Add(callback);
        }
    }

    public void StopListeningForTimeout(string context, Action callback) =>
        _contexts.GetValueOrDefault(context)?.Callbacks.Remove(callback);

    public bool HasTimedOut(string context) => _contexts.GetValueOrDefault(context)?.TimedOut ?? false;

    /// <summary>Makes an expired context take listeners again, without arming it.</summary>
    public void ResetTimeout(string context) => _contexts.GetValueOrDefault(context)?.TimedOut = false;

    private sealed class TimeoutContext
    {
        public List<Action> Callbacks { get; } = [];

        public bool TimedOut { get; set; }

        public IEnumerator<Wait> ExpireIn(float seconds)
        {
            yield return Wait.RealSeconds(seconds);
            TimedOut = true;

            // A copy, because a callback may stop listening.
            Array.ForEach([.. Callbacks], callback => callback());
            Callbacks.Clear();
        }
    }
}
