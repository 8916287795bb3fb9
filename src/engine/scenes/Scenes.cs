namespace Tavorin.Engine;

/// <summary>The loaded scenes. A scene is a tree of objects, known by its root.</summary>
public static class Scenes
{
    /// <summary>The parent of all scenes.</summary>
    public static SceneObject World { get; } = SceneObject.NewWorld();

    private static readonly SceneObject Kept = World.Child("Kept");

    /// <summary>The scene that new objects join.</summary>
    public static SceneObject Active { get; set; } = World.Child("Start");

    /// <summary>Puts a detached tree into the active scene, which runs its hooks.</summary>
    public static T Add<T>(T tree)
        where T : SceneObject => Active.Adopt(tree);

    /// <summary>Moves an object, detached or not, to where scene loads leave it alone.</summary>
    public static T KeepAcrossLoads<T>(T tree)
        where T : SceneObject => Kept.Adopt(tree);

    /// <summary>The first <typeparamref name="T"/> on an object that is active in the hierarchy.</summary>
    public static T? Find<T>()
        where T : Component => World.GetInChildren<T>().FirstOrDefault(component => component.Owner.ActiveInHierarchy);

    /// <summary>The first object with that tag that is active in the hierarchy.</summary>
    public static SceneObject? FindWithTag(string tag) =>
        World.SelfAndDescendants().FirstOrDefault(node => node.ActiveInHierarchy && node.Tag == tag);

    /// <summary>Loads one of the game's scenes over the next frames.</summary>
    public static SceneLoad LoadAsync(int buildIndex, SceneLoadMode mode = SceneLoadMode.Replace)
    {
        var scenes = Application.Definition.Scenes;
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(buildIndex, scenes.Count);
        return new SceneLoad(scenes[buildIndex], mode);
    }

    internal static void Open(SceneObject scene, SceneLoadMode mode, bool makeActive)
    {
        if (makeActive)
        {
            Active = scene;
        }

        if (mode == SceneLoadMode.Replace)
        {
            World.Children.Where(other => other != Kept).ToList().ForEach(other => other.DestroyNow());
        }

        World.Adopt(scene);
    }

    internal static void Broadcast(Action<Component> message)
    {
        foreach (var component in World.GetInChildren<Component>().Where(component => component.IsRunning).ToList())
        {
            Guarded.Invoke(message, component);
        }
    }
}
