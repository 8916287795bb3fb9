namespace Tavorin.Engine;

/// <summary>
/// A value on its way to another. It reads where it starts from in its first frame, goes on while its target is
/// inactive, and dies with it. Of two tweens on one value the later one wins.
/// </summary>
public sealed class Tween
{
    private static readonly List<Tween> Running = [];

    private readonly object? _target;
    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Func<float, float> _ease = Ease.OutQuad;
    private Action? _completed;
    private double _elapsed;
    private bool _realTime;
    private bool _ended;

    private Tween(object? target, float duration, Func<Action<float>> begin)
    {
        (_target, _duration, _begin) = (target, duration, begin);
        Running.Add(this);
    }

    /// <summary>How many tweens are running.</summary>
    public static int Count => Running.Count;

    public bool IsRunning => !_ended && _target is not (SceneObject { IsDestroyed: true } or Component { IsDestroyed: true });

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, last with 1.</summary>
    public static Tween Over(object? target, float seconds, Action<float> apply) => new(target, seconds, () => apply);

    /// <summary>Moves any value that can be blended.</summary>
    public static Tween To<T>(object target, Func<T> get, Action<T> set, Func<T, T, float, T> blend, T end, float seconds) =>
        new(target, seconds, () =>
        {
            var start = get();
            return progress => set(progress == 1 ? end : blend(start, end, progress));
        });

    /// <summary>Ends every tween of a target where it is. None of them completes.</summary>
    public static void KillAll(object target)
    {
        foreach (var tween in Running)
        {
            tween._ended |= tween._target == target;
        }
    }

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween WithEase(Func<float, float> newEase)
    {
        _ease = newEase;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        _realTime = true;
        return this;
    }

    /// <summary>Adds a callback for when the tween reaches its end.</summary>
    public Tween OnComplete(Action callback)
    {
        _completed += callback;
        return this;
    }

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Kill() => _ended = true;

    internal static void StepAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsRunning && !Guarded.Invoke(static tween => tween.Step(), Running[i]))
            {
                Running[i].Kill();
            }
        }

        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Step()
    {
        _elapsed += _realTime ? Time.RealDelta : Time.Delta;
        if (_elapsed < 0)
        {
            return;
        }

        _apply ??= _begin();
        _ended = _elapsed >= _duration - 1e-6;
        _apply(_ended ? 1 : _ease((float)_elapsed / _duration));
        if (_ended)
        {
            _completed?.Invoke();
        }
    }
}
