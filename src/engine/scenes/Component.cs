namespace Tavorin.Engine;

/// <summary>Behaviour attached to a <see cref="SceneObject"/>. An exception in a hook is logged and ends that call alone.</summary>
public abstract class Component
{
    private bool _created;
    private bool _started;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no frames and no pointer events, and draws nothing. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Invalidate();
                SyncHooks();
            }
        }
    } = true;

    public bool IsDestroyed => Owner is { IsDestroyed: true };

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>A routine runs only for as long as this keeps the value that it had at the routine's start.</summary>
    internal int RoutineEpoch { get; private set; }

    internal bool IsListedForUpdates { get; set; }

    /// <summary>Starts a routine that ends when the object is deactivated. Its first step runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (Owner.ActiveInHierarchy)
        {
            return Scheduler.Run(steps, this);
        }

        Log.Error($"A routine cannot start on '{Owner}', which is inactive.");
        var refused = new Routine(steps, this);
        refused.Stop();
        return refused;
    }

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls back after seconds of game time, active or not, unless the object is destroyed first.</summary>
    public Routine CallAfter(double seconds, Action callback) => Scheduler.After(seconds, () =>
    {
        if (!IsDestroyed)
        {
            callback();
        }
    });

    /// <summary>Brings the hooks in line with the object's state, which any hook may change again.</summary>
    internal void SyncHooks()
    {
        if (Owner is null)
        {
            return;
        }

        if (Owner.ActiveInHierarchy && !_created)
        {
            _created = true;
            Guarded.Invoke(static self => self.OnCreate(), this);
        }

        if (!Owner.ActiveInHierarchy)
        {
            StopAllRoutines();
        }

        if (IsRunning == (Enabled && Owner.ActiveInHierarchy))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            FrameHooks.Enlist(this, needsStart: !_started);
            Guarded.Invoke(static self => self.OnEnable(), this);
        }
        else
        {
            Guarded.Invoke(static self => self.OnDisable(), this);
        }
    }

    internal void RunStartHook()
    {
        if (IsRunning && !_started)
        {
            _started = true;
            Guarded.Invoke(static self => self.OnStart(), this);
        }
    }

    internal void RunUpdateHook()
    {
        if (IsRunning && _started)
        {
            Guarded.Invoke(static self => self.OnUpdate(), this);
        }
    }

    internal void RunDestroyHook()
    {
        if (_created)
        {
            Guarded.Invoke(static self => self.OnDestroy(), this);
        }
    }

    /// <summary>Once, when the object is first active in the hierarchy. Parents come before their children.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame.</summary>
    protected virtual void OnUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which the object was destroyed, if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Asks for the screen to be drawn again, if this component is on it.</summary>
    protected void Invalidate() => Owner?.Invalidate();

    /// <summary>Stores a value that the component's look depends on.</summary>
    /// <returns>Whether the value differs from the last.</returns>
    protected bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
        {
            return false;
        }

        slot = value;
        Invalidate();
        return true;
    }
}
