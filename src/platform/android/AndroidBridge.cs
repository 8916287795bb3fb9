namespace Tavorin.Platform.Android;

/// <summary>The way in to Android's own classes, which are called by name with boxed arguments.</summary>
public static class AndroidBridge
{
    /// <summary>The engine's class, whose static field <c>currentActivity</c> holds the game's activity.</summary>
    public const string PlayerClass = "engine.Player";

    /// <summary>The phone that answers in place of a real one.</summary>
    public static AndroidDevice Device { get; } = new();

    /// <summary>A handle on which the static members of a class are called.</summary>
    public static AndroidObject FindClass(string name) => new(Device, name);
}
