namespace KorvanelGames.Tolvik;

/// <summary>A component that can be reached from anywhere: the one in the scene, or else one that outlives scenes.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>, new()
{
    private static T? _instance;
    private static bool _lookedUp;
    private static bool _shuttingDown;

    /// <summary>
    /// The first read, which must be on the main thread, settles the answer for good. It is null only when that read
    /// comes after the game began to quit or a <typeparamref name="T"/> was destroyed.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (!_lookedUp)
            {
                _lookedUp = true;
                LookUp();
            }

            return _instance!;
        }
    }

    protected override void OnQuit() => _shuttingDown = true;

    protected override void OnDestroy() => _shuttingDown = true;

    private static void LookUp()
    {
        if (_shuttingDown)
        {
            Log.Warning($"{typeof(T).Name} has already destroyed, returning null.");
            return;
        }

        _instance = Scenes.Find<T>();
        if (_instance is null)
        {
            // Known before it joins the scene, so that its own hooks can read Instance.
            _instance = new SceneObject($"[{typeof(T).Name}]").Add<T>();
            Scenes.KeepAcrossLoads(_instance.Owner);
        }
    }
}
