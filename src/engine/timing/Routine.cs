/*
 * Drives an iterator of waits: Begin runs it to its first wait at once, and each Resume moves it
 * on once that wait is over, until it ends, throws, is stopped or its owner's epoch changes.
 */
namespace Tavorin.Engine;

/// <summary>A running script of steps and waits.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Component? _owner;
    private readonly int _ownerEpoch;
    private bool _stopped;
    private Wait _wait;
    private long _steppedInFrame;

    internal Routine(IEnumerator<Wait> steps, Component? owner)
    {
        _steps = steps;
        _owner = owner;
        _ownerEpoch = owner?.RoutineEpoch ?? 0;
    }

    public bool IsRunning => !_stopped && (_owner is null || _owner.RoutineEpoch == _ownerEpoch);

    /// <summary>Ends the routine before its next step. A routine may stop itself.</summary>
    public void Stop() => _stopped = true;

    internal void Begin() => Advance(waitFirst: false);

    internal void Resume(bool endOfFrame)
    {
        // The frame check makes even a wait of zero seconds last until the next frame, while an
        // end-of-frame wait can finish in the frame that began it.
        if (IsRunning && _wait.IsEndOfFrame == endOfFrame && (endOfFrame || _steppedInFrame < Time.Frame))
        {
            Advance(waitFirst: true);
        }
    }

    private void Advance(bool waitFirst)
    {
        try
        {
            if (waitFirst && !_wait.IsOver)
            {
                return;
            }

            _steppedInFrame = Time.Frame;
            if (_steps.MoveNext())
            {
                _wait = _steps.Current;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Reached when the steps run out, or when a step or a wait's condition throws.
        Stop();
    }
}
