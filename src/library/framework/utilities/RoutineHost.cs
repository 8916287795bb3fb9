namespace KorvanelGames.Tolvik.Utilities;

/// <summary>Carries the routines that must outlive scene loads.</summary>
public sealed class RoutineHost : SingletonBehaviour<RoutineHost>;
