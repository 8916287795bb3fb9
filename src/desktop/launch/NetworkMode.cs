namespace Tavorin.Desktop;

/// <summary>What the game is told about the network.</summary>
public enum NetworkMode
{
    /// <summary>Whatever the system says.</summary>
    Auto,
    Online,
    Offline,
}
