namespace Tavorin.Engine;

/// <summary>What a routine yields: when it wants to go on. Every wait but <see cref="EndOfFrame"/> lasts at least a frame.</summary>
public readonly struct Wait
{
    private readonly Func<bool>? _condition;
    private readonly double _deadline;
    private readonly bool _realTime;

    private Wait(double deadline = 0, bool realTime = false, Func<bool>? condition = null, bool isEndOfFrame = false) =>
        (_deadline, _realTime, _condition, IsEndOfFrame) = (deadline, realTime, condition, isEndOfFrame);

    public static Wait NextFrame => default;

    /// <summary>The next time that a frame's updates, routines and tweens have all run.</summary>
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal bool IsEndOfFrame { get; }

    internal bool IsOver => _condition?.Invoke() ?? Time.HasReached(_deadline, _realTime);

    /// <summary>Seconds of game time from now.</summary>
    public static Wait Seconds(double seconds) => new(Time.Scaled + seconds);

    /// <summary>Seconds of real time from now.</summary>
    public static Wait RealSeconds(double seconds) => new(Time.Real + seconds, realTime: true);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
