using Tavorin.Platform.Android;

namespace KorvanelGames.VibrationModule.Android;

/// <summary>The Android handles that haptics need, kept for the process, and what this device's API level offers.</summary>
public static class CommonClasses
{
    internal const string VibrationEffectClassName = "android.os.VibrationEffect";

    private static int? _sdkVersion;

    public static AndroidObject CurrentActivity => field ??= ReadStatic<AndroidObject>(AndroidBridge.PlayerClass, "currentActivity");

    public static AndroidObject PlayerView => field ??= CurrentActivity.Get<AndroidObject>("playerView");

    public static AndroidObject VibratorService => field ??= CurrentActivity.Call<AndroidObject>("getSystemService", "vibrator");

    /// <summary>Null on devices that do not have the class.</summary>
    public static AndroidObject? VibrationEffectClass => field ??= SupportVibrationEffect ? AndroidBridge.FindClass(VibrationEffectClassName) : null;

    public static int SDKVersion => _sdkVersion ??= ReadStatic<int>("android.os.Build$VERSION", "SDK_INT");

    public static bool HasVibrator => VibratorService.Call<bool>("hasVibrator");

    public static bool HasAmplitudeControl => SupportVibrationEffect && HasVibrator && VibratorService.Call<bool>("hasAmplitudeControl");

    public static bool SupportVibrationEffect => SDKVersion >= 26;

    public static bool SupportPredefinedEffect => SDKVersion >= 29;

    public static bool SupportVibrationCompositionEffect => SDKVersion >= 30;

    /// <summary>Whether a view may give feedback although the user has turned it off for the system.</summary>
    public static bool SupportOverrideGlobalSetting => SDKVersion <= 32;

    private static T ReadStatic<T>(string className, string fieldName)
    {
        using var type = AndroidBridge.FindClass(className);
        return type.Get<T>(fieldName);
    }
}
