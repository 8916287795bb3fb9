namespace Tavorin.Engine;

/// <summary>Runs routines and delayed calls that belong to no object. Main thread only.</summary>
public static class Scheduler
{
    private static readonly List<Routine> Routines = [];

    /// <summary>How many routines and delayed calls are waiting.</summary>
    public static int Count => Routines.Count;

    /// <summary>Starts a routine. Its first step runs inside this call.</summary>
    public static Routine Run(IEnumerator<Wait> steps) => Run(steps, owner: null);

    /// <summary>Calls back after a delay, in a later frame. Stop the result to call it off.</summary>
    public static Routine After(double seconds, Action callback, bool realTime = false)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
            callback();
        }
    }

    /// <summary>A task that completes on the main thread after seconds of real time.</summary>
    public static Task Delay(double seconds)
    {
        var done = new TaskCompletionSource();
        After(seconds, done.SetResult, realTime: true);
        return done.Task;
    }

    internal static Routine Run(IEnumerator<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        routine.Begin();
        if (routine.IsRunning)
        {
            Routines.Add(routine);
        }

        return routine;
    }

    internal static void Step(bool endOfFrame)
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            Routines[i].Resume(endOfFrame);
        }

        Routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
