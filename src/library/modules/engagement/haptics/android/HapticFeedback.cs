using Tavorin.Platform.Android;

namespace KorvanelGames.VibrationModule.Android;

/// <summary>The touch feedback of the game's view.</summary>
public static class HapticFeedback
{
    private const int IgnoreGlobalSetting = 2;

    /// <returns>Whether the call went through, whatever the view made of it.</returns>
    public static bool Feedback(HapticFeedbackConstants key)
    {
        try
        {
            object[] arguments = CommonClasses.SupportOverrideGlobalSetting ? [(int)key, IgnoreGlobalSetting] : [(int)key];
            CommonClasses.PlayerView.Call("performHapticFeedback", arguments);
            return true;
        }
        catch (AndroidException)
        {
            return false;
        }
    }
}
