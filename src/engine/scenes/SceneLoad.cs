namespace Tavorin.Engine;

/// <summary>A scene on its way in. It is built detached, and joins the world once that is allowed.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits for its activation.</summary>
    public const float Built = 0.9f;

    internal SceneLoad(Func<SceneObject> build, SceneLoadMode mode) => Scheduler.Run(Load(build, mode));

    public float Progress { get; private set; }

    /// <summary>While false, the load is held at <see cref="Built"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Scene is not null;

    /// <summary>The scene's root, once the load is done.</summary>
    public SceneObject? Scene { get; private set; }

    private IEnumerator<Wait> Load(Func<SceneObject> build, SceneLoadMode mode)
    {
        yield return Wait.NextFrame;
        var scene = build();
        Progress = Built;

        yield return Wait.Until(() => AllowActivation);
        Scenes.Open(scene, mode, makeActive: mode == SceneLoadMode.Replace);
        Progress = 1;
        Scene = scene;
    }
}
