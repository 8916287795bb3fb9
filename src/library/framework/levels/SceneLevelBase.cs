/*
 * Loads a scene additively and later destroys it, with both jobs run as polling routines on the
 * Scheduler. LoadRoutine publishes the scene in _scene, which UnloadRoutine waits for, so an
 * unload may be requested during a load; onLoaded is then still called first.
 */
namespace KorvanelGames.GameUtilities.Models;

/// <summary>A level that is a scene, loaded beside those already there.</summary>
public class SceneLevelBase(int sceneIndex, bool setAsActiveScene) : LevelBase
{
    private const double PollInterval = 0.1;

    private readonly int _sceneIndex = sceneIndex;
    private readonly bool _setAsActiveScene = setAsActiveScene;
    private SceneLoad? _load;
    private SceneObject? _scene;
    private SceneObject? _activeBefore;

    public static event Action<float>? LevelLoadingProgress;

    /// <summary>
    /// Raised once per unload, with 0, after the scene has been told to go.
    /// </summary>
    public static event Action<float>? LevelUnloadingProgress;

    public override void Load(Action? onLoaded, Action? onLoading)
    {
        base.Load(onLoaded, onLoading);
        _load = Scenes.LoadAsync(_sceneIndex, SceneLoadMode.Additive);
        Scheduler.Run(LoadRoutine(_load));
    }

    public override void Unload(Action? unLoaded, Action? unLoading)
    {
        base.Unload(unLoaded, unLoading);
        Scheduler.Run(UnloadRoutine());
    }

    private IEnumerator<Wait> LoadRoutine(SceneLoad load)
    {
        load.AllowActivation = false;
        while (load.Scene is null)
        {
            LevelLoadingProgress?.Invoke(load.Progress);
            // Activation is held back until progress reaches Built; the loop then keeps polling
            // until the scene exists.
            load.AllowActivation = load.Progress >= SceneLoad.Built;
            yield return Wait.Seconds(PollInterval);
        }

        if (_setAsActiveScene)
        {
            _activeBefore = Scenes.Active;
            Scenes.Active = load.Scene;
        }

        // Set before Loaded is called, so that an unload started from that callback finds the
        // scene without waiting.
        _scene = load.Scene;
        Loaded?.Invoke();
    }

    private IEnumerator<Wait> UnloadRoutine()
    {
        // A load cannot be called off, so a scene on its way in is taken out once it has arrived.
        while (_load is not null && _scene is null)
        {
            yield return Wait.Seconds(PollInterval);
        }

        // The earlier scene is restored only if this one is still active, which respects a switch
        // made during play.
        if (_activeBefore is not null && Scenes.Active == _scene)
        {
            Scenes.Active = _activeBefore;
        }

        _scene?.Destroy();
        (_load, _scene) = (null, null);
        LevelUnloadingProgress?.Invoke(0);
        yield return Wait.Seconds(PollInterval);
        UnLoaded?.Invoke();
    }
}
