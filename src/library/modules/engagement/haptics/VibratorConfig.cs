using KorvanelGames.Tolvik;
using KorvanelGames.VibrationModule.Android;
using KorvanelGames.VibrationModule.IOS;

namespace KorvanelGames.VibrationModule;

/// <summary>What each pulse and pattern becomes on each platform. Every map must cover all that it is asked for.</summary>
public sealed class VibratorConfig : ModuleConfig
{
    public Dictionary<VibrationPreset, List<VibrationSequence>> AndroidVibrationPresetFallbacks = new()
    {
        [VibrationPreset.Success] = [new(VibrationType.Light, 0), new(VibrationType.Heavy, 0.15f)],
        [VibrationPreset.Warning] = [new(VibrationType.Heavy, 0), new(VibrationType.Light, 0.15f)],
        [VibrationPreset.Error] = [new(VibrationType.Heavy, 0), new(VibrationType.Heavy, 0.15f), new(VibrationType.Heavy, 0.15f)],
    };

    public Dictionary<VibrationType, VibrationEffectConstants> AndroidVibrationEffectFallbacks = new()
    {
        [VibrationType.Soft] = VibrationEffectConstants.EFFECT_TICK,
        [VibrationType.Selection] = VibrationEffectConstants.EFFECT_TICK,
        [VibrationType.Light] = VibrationEffectConstants.EFFECT_TICK,
        [VibrationType.Medium] = VibrationEffectConstants.EFFECT_CLICK,
        [VibrationType.Rigid] = VibrationEffectConstants.EFFECT_HEAVY_CLICK,
        [VibrationType.Heavy] = VibrationEffectConstants.EFFECT_HEAVY_CLICK,
    };

    /// <summary>What stands in for each effect on devices that have no predefined ones.</summary>
    public Dictionary<VibrationEffectConstants, HapticFeedbackConstants> AndroidHapticFeedbackFallbacks = new()
    {
        [VibrationEffectConstants.EFFECT_TICK] = HapticFeedbackConstants.LONG_PRESS,
        [VibrationEffectConstants.EFFECT_DOUBLE_CLICK] = HapticFeedbackConstants.VIRTUAL_KEY,
        [VibrationEffectConstants.EFFECT_CLICK] = HapticFeedbackConstants.VIRTUAL_KEY,
        [VibrationEffectConstants.EFFECT_HEAVY_CLICK] = HapticFeedbackConstants.VIRTUAL_KEY,
    };

    /// <summary>The length, in milliseconds, of a pulse on those devices.</summary>
    public long DefaultVibrationDuration = 150;

    public IReadOnlyDictionary<VibrationType, ImpactFeedback> IOSImpactFeedbacks { get; } = MapByName<VibrationType, ImpactFeedback>();

    public IReadOnlyDictionary<VibrationPreset, NotificationFeedback> IOSNotificationFeedbacks { get; } =
        MapByName<VibrationPreset, NotificationFeedback>();

    public override bool InternetRequired => false;

    private static Dictionary<TKey, TStyle> MapByName<TKey, TStyle>()
        where TKey : struct, Enum
        where TStyle : struct, Enum => Enum.GetValues<TKey>().ToDictionary(key => key, key => Enum.Parse<TStyle>($"{key}"));
}
