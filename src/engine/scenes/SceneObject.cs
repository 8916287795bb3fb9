namespace Tavorin.Engine;

/// <summary>
/// A named node of the one hierarchy, with a place in the world and the components that give it behaviour.
/// A new object is detached, and none of its hooks run until its tree joins a scene: build, wire, then attach.
/// </summary>
public partial class SceneObject(string name)
{
    private static readonly List<SceneObject> Doomed = [];

    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    /// <summary>Lets <see cref="Scenes.FindWithTag"/> find the object.</summary>
    public string? Tag { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The children, from the back to the front.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the object and all its parents are active, in a scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the end of the frame in which the object, or a parent, was destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Invalidate();
            }
        }
    }

    /// <summary>Makes an object in the active scene.</summary>
    public static SceneObject Create(string name) => Scenes.Add(new SceneObject(name));

    /// <summary>Makes an empty object under this one.</summary>
    public SceneObject Child(string name) => Adopt(new SceneObject(name));

    /// <summary>Makes an object the last child of this one, keeping its local position.</summary>
    public T Adopt<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this, keepWorldPosition: false);
        return child;
    }

    /// <summary>Moves the object under another, or with null to the top of the active scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        parent ??= Scenes.Active;
        var position = Position;
        var scale = WorldScale;

        Invalidate();
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);

        if (keepWorldPosition && parent.WorldScale is { X: not 0, Y: not 0 } parentScale)
        {
            LocalScale = scale / parentScale;
            Position = position;
        }

        RefreshActivity();
        Invalidate();
    }

    /// <summary>The first direct child of that name.</summary>
    public SceneObject? Find(string childName) => _children.Find(child => child.Name == childName);

    /// <summary>This object and everything under it, depth first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
            {
                pending.Push(next._children[i]);
            }
        }
    }

    /// <summary>Attaches a component. On an object that is active in a scene its hooks run inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.SyncHooks();
        Invalidate();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this object and under it, active or not, depth first.</summary>
    public IEnumerable<T> GetInChildren<T>() => SelfAndDescendants().SelectMany(node => node._components.OfType<T>());

    /// <summary>Removes the object and everything under it at the end of the frame.</summary>
    public void Destroy() => Doomed.Add(this);

    public void DestroyChildren() => Doomed.AddRange(_children);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject NewWorld() => new("World") { ActiveInHierarchy = true };

    internal static void RemoveDestroyed()
    {
        // A destroy hook may doom more objects.
        for (var i = 0; i < Doomed.Count; i++)
        {
            Doomed[i].DestroyNow();
        }

        Doomed.Clear();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        foreach (var node in SelfAndDescendants().ToList())
        {
            node.IsDestroyed = true;
            node._components.ForEach(component => component.RunDestroyHook());
        }

        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>Asks for the screen to be laid out and drawn again, if this object is on it.</summary>
    internal void Invalidate()
    {
        if (ActiveInHierarchy)
        {
            Screen.Invalidate();
        }
    }

    /// <summary>The whole tree learns its new state before any hook runs, so that hooks can find each other's objects.</summary>
    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive())
        {
            return;
        }

        var affected = new List<Component>();
        SpreadActivity(affected);
        Screen.Invalidate();
        affected.ForEach(component => component.SyncHooks());
    }

    private bool ShouldBeActive() => Active && !IsDestroyed && Parent is { ActiveInHierarchy: true };

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive())
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.SpreadActivity(affected);
        }
    }
}
