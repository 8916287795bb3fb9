using KorvanelGames.Tolvik.Managers;

namespace KorvanelGames.ZantraModule.Services.Applovin.Abstraction;

/// <summary>The limit on how long a fast unit may keep other loads waiting.</summary>
internal sealed class Deadline(string context, Action onTimeout)
{
    /// <summary>Starts the wait. Starting it again does not put the deadline off.</summary>
    public void Start(float seconds)
    {
        TimeoutManager.Instance.CreateContext(context, seconds);
        TimeoutManager.Instance.StartListeningForTimeout(context, onTimeout);
    }

    public void Cancel() => TimeoutManager.Instance.StopListeningForTimeout(context, onTimeout);
}
