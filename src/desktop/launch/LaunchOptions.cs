namespace Tavorin.Desktop;

/// <summary>How a run is set up.</summary>
public sealed record LaunchOptions
{
    /// <summary>None means the system's per-user data folder.</summary>
    public string? DataPath { get; init; }

    /// <summary>The window's size at launch. None means a 9:16 window that fits the display.</summary>
    public SKSizeI? Size { get; init; }

    public NetworkMode Network { get; init; }

    public bool IsTester { get; init; }

    /// <summary>Runs frames back to back with vertical sync off, for measuring.</summary>
    public bool IsUnpaced { get; init; }
}
