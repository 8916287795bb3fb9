using KorvanelGames.Tolvik;
using KorvanelGames.VibrationModule.Android;
using static KorvanelGames.VibrationModule.Android.HapticFeedbackConstants;
using static KorvanelGames.VibrationModule.Android.VibrationEffectConstants;

namespace KorvanelGames.VibrationModule;

/// <summary>Lets a tester feel every pulse, pattern and platform effect.</summary>
public sealed class VibratorDebugger : ModuleDebugger<VibratorDebugger, Vibrator, VibratorConfig>
{
    private static readonly VibrationPreset[] Presets = [VibrationPreset.Success, VibrationPreset.Warning, VibrationPreset.Error];

    private static readonly VibrationEffectConstants[] Effects = [EFFECT_CLICK, EFFECT_TICK, EFFECT_HEAVY_CLICK, EFFECT_DOUBLE_CLICK];

    /// <summary>By name, because two of the constants share a number.</summary>
    private static readonly string[] Feedbacks =
    [
        nameof(LONG_PRESS), nameof(VIRTUAL_KEY), nameof(CONTEXT_CLICK), nameof(KEYBOARD_TAP),
        nameof(CLOCK_TICK), nameof(KEYBOARD_RELEASE), nameof(TEXT_HANDLE_MOVE), nameof(GESTURE_START),
        nameof(GESTURE_END), nameof(CONFIRM), nameof(REJECT), nameof(VIRTUAL_KEY_RELEASE),
    ];

    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        AddRequiredView(nameof(Vibrator.CanVibrate), () => Vibrator.CanVibrate, sortPriority: FirstOwnPriority);
    }

    protected override void InitializeOptionalParameters()
    {
        AddButtons("Vibrate", Enum.GetValues<VibrationType>(), Vibrator.Vibrate, firstPriority: 1);
        AddButtons("VibratePreset", Presets, Vibrator.VibratePreset, firstPriority: 10);
        AddButtons("", Effects, effect => VibrationEffect.VibratePredefined(effect), firstPriority: 20);
        AddButtons("HF_", Feedbacks, name => HapticFeedback.Feedback(Enum.Parse<HapticFeedbackConstants>(name)), firstPriority: 30);
    }

    private void AddButtons<T>(string prefix, T[] choices, Action<T> play, int firstPriority)
    {
        foreach (var (index, choice) in choices.Index())
        {
            AddOptionalButton(prefix + choice, () => play(choice), firstPriority + index);
        }
    }
}
