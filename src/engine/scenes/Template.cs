namespace Tavorin.Engine;

/// <summary>A recipe for a tree of objects.</summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes a detached copy, none of whose hooks has run.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name;
        return copy;
    }

    /// <summary>Makes a copy under a parent, or in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => (parent ?? Scenes.Active).Adopt(Build());
}

/// <summary>A recipe for a tree of objects whose root carries a <typeparamref name="T"/>.</summary>
public class Template<T>(string name, Func<T> build) : Template(name, () => build().Owner)
    where T : Component
{
    /// <inheritdoc cref="Template.Build"/>
    public new T Build() => base.Build().Get<T>()!;

    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(SceneObject? parent = null) => base.Instantiate(parent).Get<T>()!;
}
