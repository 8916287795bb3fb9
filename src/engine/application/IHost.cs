namespace Tavorin.Engine;

/// <summary>The machine that a game runs on: a desktop window, or a test's stepped stand-in.</summary>
public interface IHost
{
    /// <summary>The folder that holds everything the game saves. It exists and can be written.</summary>
    string DataPath { get; }

    /// <summary>The one screen that the game sees for the whole run.</summary>
    Display Display { get; }

    DeviceInfo Device { get; }

    /// <summary>Asked often, on the main thread, so it must answer at once.</summary>
    NetworkReachability Reachability { get; }

    /// <summary>A UTC clock that ignores changes of the device's clock and goes on through system sleep.</summary>
    DateTime UtcNow { get; }

    /// <summary>The device's own clock, which its user may change.</summary>
    DateTimeOffset DeviceNow { get; }

    /// <summary>Seeds <see cref="Application.Random"/>.</summary>
    int Seed { get; }

    /// <summary>Shows an address outside the game, or logs why it will not.</summary>
    void OpenUrl(string url);
}
