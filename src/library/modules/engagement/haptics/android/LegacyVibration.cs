namespace KorvanelGames.VibrationModule.Android;

/// <summary>The plain on-and-off vibration of every Android version. Each call answers false without a vibrator.</summary>
public static class LegacyVibration
{
    public static bool VibrateInternal(long milliseconds) => Vibrate(milliseconds);

    public static bool VibrateInternal(long[] pattern, int repeat) => Vibrate(pattern, repeat);

    private static bool Vibrate(params object[] arguments)
    {
        if (!CommonClasses.HasVibrator)
        {
            return false;
        }

        CommonClasses.VibratorService.Call("vibrate", arguments);
        return true;
    }
}
