namespace KorvanelGames.Tolvik.Utilities;

/// <summary>Runs routines on the <see cref="RoutineHost"/>.</summary>
public static class RoutineExtensions
{
    /// <summary>Starts a routine. Its first step runs inside this call.</summary>
    public static Routine Start(this IEnumerator<Wait> routine) => RoutineHost.Instance.StartRoutine(routine);

    /// <summary>Stops a routine, if there is one.</summary>
    public static void Stop(this Routine? handle) => handle?.Stop();
}
