using KorvanelGames.Tolvik.Utilities;

namespace KorvanelGames.Tolvik.Managers;

/// <summary>Tells the stores that do not save every change when to save.</summary>
public sealed class GlobalEventsManager : SingletonBehaviour<GlobalEventsManager>
{
    /// <summary>Raised at every change of <see cref="PauseStateManager.Paused"/>, and when the game quits.</summary>
    public static GameEvent Save { get; } = new();

    protected override void OnCreate() => PauseStateManager.Paused.Subscribe(OnPausedChanged);

    protected override void OnQuit()
    {
        Save.Raise();
        base.OnQuit();
    }

    protected override void OnDestroy()
    {
        PauseStateManager.Paused.Unsubscribe(OnPausedChanged);
        base.OnDestroy();
    }

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Create() => Scenes.KeepAcrossLoads(new SceneObject("Global Events Manager")).Add<GlobalEventsManager>();

    private static void OnPausedChanged(bool init, bool paused)
    {
        if (!init)
        {
            Save.Raise();
        }
    }
}
