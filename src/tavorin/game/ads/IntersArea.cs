namespace Managers;

/// <summary>The places in the game at which an interstitial is asked for.</summary>
public enum IntersArea
{
    BeforeCloseShowScreen,
    StageChanged,
    BeforeWin,
    BeforeBack,
}
