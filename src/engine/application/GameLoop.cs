namespace Tavorin.Engine;

/// <summary>The engine as its host sees it. Every call comes from the thread that called <see cref="Attach"/>.</summary>
public static class GameLoop
{
    private static bool _hasQuit;
    private static int _isPrepared;
    private static bool _isBuilt;
    private static SceneObject? _firstScene;

    /// <summary>
    /// Starts looking through the game's assemblies for its hooks and resources off the main thread, and reads the
    /// settings files ahead on one more thread, so that the load hooks find most of them read. A host that has its own
    /// work to do first, such as making a window, calls it before that work, from any thread.
    /// </summary>
    public static void Prepare(GameDefinition definition)
    {
        if (Interlocked.Exchange(ref _isPrepared, 1) == 0)
        {
            StaticMethods.Prepare(definition.Assemblies);
            Resources.ReadSettingsWith(definition.SettingsTypes);
            ThreadPool.QueueUserWorkItem(_ => Resources.WarmSettings(definition.Assemblies));
        }
    }

    /// <summary>Makes the host and the game's resources known. None of the game runs yet.</summary>
    public static void Attach(IHost host, GameDefinition definition)
    {
        MainThread.Claim();
        Application.Attach(host, definition);
        GameLog.Open();
        Resources.ReadSettingsWith(definition.SettingsTypes);
        Resources.Discover(definition.Assemblies);
    }

    /// <summary>
    /// Builds the first scene, detached, so that the host can draw it as built while the game loads. None of its
    /// components runs until <see cref="Start"/>. Once, and before <see cref="Start"/>, which otherwise builds it.
    /// </summary>
    public static void BuildFirstScene()
    {
        var scenes = Application.Definition.Scenes;
        _firstScene = scenes.Count > 0 ? scenes[0]() : null;
        DrawList.Preview = _firstScene;
        _isBuilt = true;
    }

    /// <summary>Runs the load hooks around the load of the first scene, which is built before them.</summary>
    public static void Start()
    {
        if (!_isBuilt)
        {
            BuildFirstScene();
        }

        var definition = Application.Definition;

        var hooks = StaticMethods.MarkedWith<LoadHookAttribute>(definition.Assemblies)
            .Where(hook => definition.RunsHooksOf(hook.Method.DeclaringType!))
            .ToLookup(hook => hook.Attribute.Phase, hook => hook.Method.CreateDelegate<Action>());

        RunHooks(hooks[LoadPhase.BeforeFirstScene]);
        if (_firstScene is { } scene)
        {
            DrawList.Preview = null;
            Scenes.Open(scene, SceneLoadMode.Additive, makeActive: true);
        }

        RunHooks(hooks[LoadPhase.AfterFirstScene]);
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public static void Step(double seconds)
    {
        Time.Advance(seconds);
        MainThread.RunPosted();
        FrameHooks.RunStarts();
        FrameHooks.RunUpdates();
        Scheduler.Step(endOfFrame: false);
        Tween.StepAll();
        FrameHooks.RunStarts();
        Scheduler.Step(endOfFrame: true);
        SceneObject.RemoveDestroyed();
    }

    /// <summary>Tells every component that the window gained or lost the focus. Losing it ends a drag.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            Pointer.Cancel();
        }

        Scenes.Broadcast(component => component.OnFocus(hasFocus));
    }

    /// <summary>Tells every component that the game left the screen, or came back.</summary>
    public static void SetPaused(bool paused) => Scenes.Broadcast(component => component.OnPause(paused));

    /// <summary>Runs the quit hooks, once, and returns when everything is saved.</summary>
    public static void Quit()
    {
        if (_hasQuit)
        {
            return;
        }

        _hasQuit = true;
        Scenes.Broadcast(component => component.OnQuit());
        Storage.Flush();
    }

    private static void RunHooks(IEnumerable<Action> hooks)
    {
        foreach (var hook in hooks)
        {
            Guarded.Invoke(hook);
        }
    }
}
