namespace KorvanelGames.OrvessaCore.Runtime;

/// <summary>What an animator's open and close states report to.</summary>
public interface IAnimatedView
{
    void OnOpenAnimationStart();

    void OnOpenAnimationEnd();

    void OnCloseAnimationStart();

    void OnCloseAnimationEnd();
}
