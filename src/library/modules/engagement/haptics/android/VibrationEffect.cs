using Tavorin.Platform.Android;

namespace KorvanelGames.VibrationModule.Android;

/// <summary>Vibration through Android's effects, falling back on <see cref="LegacyVibration"/> where it can.</summary>
public static class VibrationEffect
{
    /// <summary>Leaves the strength to the device.</summary>
    public const int DEFAULT_AMPLITUDE = -1;

    private const int MaxAmplitude = 255;

    public static bool CanVibrate => CommonClasses.HasVibrator;

    /// <summary>Plays the effect that the named factory makes. False on a device without effects or without a vibrator.</summary>
    public static bool VibrateInternal(string function, params object[] arguments)
    {
        if (CommonClasses.VibrationEffectClass is not { } effects || !CanVibrate)
        {
            return false;
        }

        using var effect = effects.Call<AndroidObject>(function, arguments);
        CommonClasses.VibratorService.Call("vibrate", effect);
        return true;
    }

    /// <returns>Whether the device knows predefined effects, even if it has no vibrator to play them on.</returns>
    public static bool VibratePredefined(VibrationEffectConstants effect)
    {
        if (!CommonClasses.SupportPredefinedEffect)
        {
            return false;
        }

        VibrateInternal("createPredefined", (int)effect);
        return true;
    }

    public static bool VibrateOneShot(long milliseconds, int amplitude)
    {
        CheckAmplitude(amplitude);
        return VibrateInternal("createOneShot", milliseconds, CommonClasses.HasAmplitudeControl ? amplitude : MaxAmplitude)
            || LegacyVibration.VibrateInternal(milliseconds);
    }

    /// <param name="repeat">The index of the timing to repeat from, or -1 to play once.</param>
    public static bool VibrateWaveform(long[] timings, int repeat) =>
        VibrateInternal("createWaveform", timings, repeat) || LegacyVibration.VibrateInternal(timings, repeat);

    /// <summary>A device that cannot vary its strength ignores the amplitudes.</summary>
    public static bool VibrateWaveform(long[] timings, int[] amplitudes, int repeat)
    {
        if (!CommonClasses.HasAmplitudeControl)
        {
            return VibrateWaveform(timings, repeat);
        }

        Array.ForEach(amplitudes, CheckAmplitude);
        return VibrateInternal("createWaveform", timings, amplitudes, repeat);
    }

    public static void Cancel() => CommonClasses.VibratorService.Call("cancel");

    private static void CheckAmplitude(int amplitude)
    {
        if (amplitude is < DEFAULT_AMPLITUDE or > MaxAmplitude)
        {
            throw new ArgumentOutOfRangeException(nameof(amplitude), "amplitude must be between -1 and 255");
        }
    }
}
