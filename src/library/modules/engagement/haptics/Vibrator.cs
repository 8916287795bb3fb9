using KorvanelGames.Tolvik;
using KorvanelGames.VibrationModule.Android;
using KorvanelGames.VibrationModule.IOS;

namespace KorvanelGames.VibrationModule;

/// <summary>Plays haptic pulses and patterns. Nothing here waits for the module's start.</summary>
public sealed class Vibrator : Module<Vibrator, VibratorConfig, VibratorDebugger>
{
    private static bool? _enabledOverride;

    /// <summary>The player's switch. Until it is set, it keeps what the settings said when it was first read.</summary>
    public static bool Enabled
    {
        get => _enabledOverride ??= Config.Enabled;
        set => _enabledOverride = value;
    }

    public static bool CanVibrate => Application.Platform switch
    {
        RuntimePlatform.Android => VibrationEffect.CanVibrate,
        RuntimePlatform.IOS => TapticEngine.CanVibrate,
        _ => false,
    };

    public static void Vibrate(VibrationType type)
    {
        if (!Enabled)
        {
            return;
        }

        switch (Application.Platform)
        {
            case RuntimePlatform.IOS:
                TapticEngine.Impact(Config.IOSImpactFeedbacks[type]);
                break;
            case RuntimePlatform.Android:
                VibrateOnAndroid(Config.AndroidVibrationEffectFallbacks[type]);
                break;
            default:
                Instance.Logger.Debug($"Vibrated: {type}");
                break;
        }
    }

    public static void VibratePreset(VibrationPreset preset)
    {
        if (!Enabled)
        {
            return;
        }

        switch (Application.Platform)
        {
            case RuntimePlatform.IOS:
                TapticEngine.Notify(Config.IOSNotificationFeedbacks[preset]);
                break;
            case RuntimePlatform.Android:
                VibrateSequence([.. Config.AndroidVibrationPresetFallbacks[preset]]);
                break;
            default:
                Instance.Logger.Debug($"Vibration preset: {preset}");
                break;
        }
    }

    /// <summary>Plays pulses one after another. They cannot be called off, but each heeds <see cref="Enabled"/> when it is due.</summary>
    public static void VibrateSequence(VibrationSequence[] sequence)
    {
        if (!Enabled)
        {
            return;
        }

        var due = sequence.Sum(entry => entry.Delay);
        foreach (var (type, delay) in Enumerable.Reverse(sequence))
        {
            Scheduler.After(Math.Max(due, 0), () => Vibrate(type));
            due -= delay;
        }
    }

    protected override void Initialize(Action<InitializationResult> setResult) => setResult(InitializationResult.Initialized);

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Install();

    private static void VibrateOnAndroid(VibrationEffectConstants effect)
    {
        if (!VibrationEffect.VibratePredefined(effect) && HapticFeedback.Feedback(Config.AndroidHapticFeedbackFallbacks[effect]))
        {
            VibrationEffect.VibrateOneShot(Config.DefaultVibrationDuration, VibrationEffect.DEFAULT_AMPLITUDE);
        }
    }
}
