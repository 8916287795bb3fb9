namespace KorvanelGames.ObjectPoolUtility;

/// <summary>Keeps inactive copies of a template for reuse. Callers return each object once. Main thread only.</summary>
public class ObjectPool : IDisposable
{
    private const int DefaultMaxSize = 10_000;
    private const int DefaultCapacity = 10;

    private readonly Stack<SceneObject> _pooledObjects = [];
    private Template? _template;
    private SceneObject? _poolContainer;
    private Action<SceneObject>? _initialized;
    private Action<SceneObject>? _got;
    private Action<SceneObject>? _released;
    private Action<SceneObject>? _destroyed;
    private int _maxSize = DefaultMaxSize;

    /// <summary>The copies made since the last <see cref="Clear"/>.</summary>
    public int CountAll { get; private set; }

    public virtual int CountInactive => _pooledObjects.Count;

    private SceneObject Container => _poolContainer ?? throw new InvalidOperationException("The pool is not initialized.");

    /// <summary>Makes the pool's container and its first copies. A pool is initialized once.</summary>
    /// <param name="actionOnInitialized">Runs at every take, before the object is activated.</param>
    /// <param name="poolContainer">The parent of the pool's container; the top of the scene when left out.</param>
    /// <param name="actionOnGet">Runs at every take, after the object is activated.</param>
    /// <param name="collectionCheck">Has no effect.</param>
    /// <param name="maxSize">The most inactive copies to keep.</param>
    /// <param name="defaultCapacity">The copies to make now.</param>
    public void Initialize(
        Template template,
        Action<SceneObject>? actionOnInitialized = null,
        SceneObject? poolContainer = null,
        Action<SceneObject>? actionOnGet = null,
        Action<SceneObject>? actionOnRelease = null,
        Action<SceneObject>? actionOnDestroy = null,
        bool collectionCheck = true,
        int maxSize = DefaultMaxSize,
        int defaultCapacity = DefaultCapacity)
    {
        ArgumentNullException.ThrowIfNull(template);
        Require(maxSize > 0, "Max Size must be greater than 0", nameof(maxSize));
        Require(defaultCapacity > 0, "Initial Size must be greater than 0", nameof(defaultCapacity));
        Require(defaultCapacity <= maxSize, "Initial Size must be less than or equal to Max Size", nameof(defaultCapacity));
        if (_template is not null)
        {
            throw new InvalidOperationException("The pool is already initialized.");
        }

        (_template, _maxSize) = (template, maxSize);
        (_initialized, _got, _released, _destroyed) = (actionOnInitialized, actionOnGet, actionOnRelease, actionOnDestroy);
        _poolContainer = (poolContainer ?? Scenes.Active).Child($"{template.Name} Pool");
        while (_pooledObjects.Count < defaultCapacity)
        {
            _pooledObjects.Push(MakeCopy());
        }

        static void Require(bool condition, string message, string parameter)
        {
            if (!condition)
            {
                throw new ArgumentException(message, parameter);
            }
        }
    }

    /// <summary>Activates the copy that was returned last, or a new one.</summary>
    public virtual SceneObject Get()
    {
        var element = _pooledObjects.TryPop(out var pooled) ? pooled : MakeCopy();
        _initialized?.Invoke(element);
        element.Active = true;
        _got?.Invoke(element);
        return element;
    }

    /// <summary>Takes an object back, or destroys it when the pool is full.</summary>
    public virtual void Release(SceneObject element)
    {
        _released?.Invoke(element);
        if (CountInactive >= _maxSize)
        {
            Destroy(element);
            return;
        }

        element.Active = false;
        _pooledObjects.Push(Container.Adopt(element));
    }

    /// <summary>Destroys the inactive copies. Those that callers hold are left alone and no longer counted.</summary>
    public virtual void Clear()
    {
        while (_pooledObjects.TryPop(out var element))
        {
            Destroy(element);
        }

        CountAll = 0;
    }

    public virtual void Dispose()
    {
        Clear();
        GC.SuppressFinalize(this);
    }

    private SceneObject MakeCopy()
    {
        var container = Container;
        var copy = _template!.Build();
        copy.Active = false;
        CountAll++;
        return container.Adopt(copy);
    }

    private void Destroy(SceneObject element)
    {
        element.Destroy();
        _destroyed?.Invoke(element);
    }
}
