namespace Tavorin.Desktop;

/// <summary>Why the game cannot start, in one line meant for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
