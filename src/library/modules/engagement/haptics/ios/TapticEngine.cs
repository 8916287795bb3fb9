namespace KorvanelGames.VibrationModule.IOS;

/// <summary>Haptics on iOS. The game ships no native code for it, so every call is silent.</summary>
public static class TapticEngine
{
    public static bool CanVibrate => false;

    public static void Impact(ImpactFeedback style)
    {
    }

    public static void Notify(NotificationFeedback style)
    {
    }
}
