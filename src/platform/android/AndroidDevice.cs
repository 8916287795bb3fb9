/*
 * Answers calls made through AndroidObject handles, as a phone at a given API level would. Each
 * call comes in as a class name, a member name and boxed arguments; Invoke turns it into text and
 * picks the result by class, member and level. Objects come back as new handles whose description
 * is the call that made them, so a later vibrate shows its whole effect in Played. Compositions
 * gather their primitives in one list for the device.
 */
using System.Globalization;

namespace Tavorin.Platform.Android;

/// <summary>A phone's vibrator and view. Like a real one, it refuses members that its API level does not have yet.</summary>
public sealed class AndroidDevice
{
    private const string Activity = "android.app.Activity";
    private const string View = "android.view.View";
    private const string Vibrator = "android.os.Vibrator";
    private const string Effect = "android.os.VibrationEffect";
    private const string Composition = "android.os.VibrationEffect$Composition";
    private const string Class = "java.lang.Class";

    private readonly List<string> _played = [];
    /// <summary>
    /// Holds one composition at a time: startComposition empties it, addPrimitive appends and
    /// compose joins what is there.
    /// </summary>
    private readonly List<string> _primitives = [];

    public int ApiLevel { get; set; } = 34;

    public bool HasVibrator { get; set; } = true;

    public bool HasAmplitudeControl { get; set; } = true;

    /// <summary>The name of a member whose every call throws.</summary>
    public string? FailingMember { get; set; }

    /// <summary>The calls that reached the motor, such as <c>vibrate(createPredefined(2))</c>.</summary>
    public IReadOnlyList<string> Played => _played;

    /// <summary>
    /// AndroidObject raises this in its constructor and lowers it on the first Dispose, so class
    /// handles count too.
    /// </summary>
    public int OpenHandles { get; internal set; }

    internal object? Invoke(AndroidObject target, string member, object[] arguments)
    {
        var call = $"{member}({string.Join(", ", arguments.Select(Describe))})";
        // The first matching arm wins, so FailingMember overrides the rest. A member below its
        // level falls through to the last arm: createPredefined at level 28 throws, at 29 it
        // returns an effect.
        return (target.ClassName, member, ApiLevel) switch
        {
            _ when member == FailingMember => throw new AndroidException($"{call} failed."),
            ("android.os.Build$VERSION", "SDK_INT", _) => ApiLevel,
            (AndroidBridge.PlayerClass, "currentActivity", _) => New(Activity),
            (Activity, "playerView", _) => New(View),
            (Activity, "getSystemService", _) when arguments is ["vibrator"] => New(Vibrator),
            (Vibrator, "hasVibrator", _) => HasVibrator,
            (Vibrator, "hasAmplitudeControl", >= 26) => HasAmplitudeControl,
            (Vibrator, "vibrate" or "cancel", _) or (View, "performHapticFeedback", _) => Play(call),
            (Effect, "createOneShot" or "createWaveform", >= 26) or (Effect, "createPredefined", >= 29) => New(Effect, call),
            (Effect, "startComposition", >= 30) => StartComposition(),
            (Composition, "addPrimitive", _) => AddPrimitive(call),
            (Composition, "compose", _) => New(Effect, string.Join('.', _primitives)),
            (Class, "forName", _) when arguments is [string name] => New(Class, name),
            (Class, "cast", _) when arguments is [AndroidObject value] && value.ClassName == $"{target}" => New(value.ClassName, $"{value}"),
            _ => throw new AndroidException($"{target.ClassName} has no {call} at API level {ApiLevel}."),
        };
    }

    /// <summary>
    /// Arrays are written element by element, so the numbers 0 and 20 give [0, 20]. The invariant
    /// culture keeps a decimal point on every system.
    /// </summary>
    private static string Describe(object argument) => argument switch
    {
        Array values => $"[{string.Join(", ", values.Cast<object>().Select(Describe))}]",
        Enum => throw new AndroidException($"{argument.GetType().Name} cannot cross the bridge; pass its number."),
        _ => string.Create(CultureInfo.InvariantCulture, $"{argument}"),
    };

    private AndroidObject New(string className, string? description = null) => new(this, className, description);

    private bool Play(string call)
    {
        _played.Add(call);
        return true;
    }

    private AndroidObject StartComposition()
    {
        _primitives.Clear();
        return New(Composition);
    }

    /// <summary>
    /// Returns a further handle, which counts as open until it too is disposed of.
    /// </summary>
    private AndroidObject AddPrimitive(string call)
    {
        _primitives.Add(call);
        return New(Composition);
    }
}
