namespace Tavorin.Engine;

/// <summary>A running script of steps and waits.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Component? owner;
    private readonly int ownerEpoch;
    private bool stopped;
    private Wait wait;
    private long steppedInFrame;

    internal Routine(IEnumerator<Wait> steps, Component? owner)
    {
        this.steps = steps;
        this.owner = owner;
        ownerEpoch = owner?.RoutineEpoch ?? 0;
    }

    public bool IsRunning => !stopped && (owner is null || owner.RoutineEpoch == ownerEpoch);

    /// <summary>Ends the routine before its next step. A routine may stop itself.</summary>
    public void Stop() => stopped = true;

    internal void Begin() => Advance(waitFirst: false);

    internal void Resume(bool endOfFrame)
    {
        if (IsRunning && wait.IsEndOfFrame == endOfFrame && (endOfFrame || steppedInFrame < Time.Frame))
        {
            Advance(waitFirst: true);
        }
    }

    private void Advance(bool waitFirst)
    {
        try
        {
            if (waitFirst && !wait.IsOver)
            {
                return;
            }

            steppedInFrame = Time.Frame;
            if (steps.MoveNext())
            {
                wait = steps.Current;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }
}
