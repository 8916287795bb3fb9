using KorvanelGames.JuvraModule;

namespace Managers;

public sealed class RateManager : SingletonManager<RateManager>
{
    /// <param name="onDismiss">Runs once, when the rating flow has ended in any way.</param>
    public void GetRatePopUp(Action onDismiss) => Juvra.RequestJudgement(onDismiss);
}
