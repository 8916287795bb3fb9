using KorvanelGames.Tolvik;

namespace KorvanelGames.OrvessaCore.Runtime;

/// <summary>
/// The registry of the screens that are mounted from templates. A screen is filed under the class name of the type
/// that it was asked for by. One that was destroyed elsewhere stays listed until a search or a clean-up meets it.
/// </summary>
public sealed class Orvessa : SingletonBehaviour<Orvessa>
{
    /// <summary>The tag of the object that screens are mounted under when there is no <see cref="DefaultRoot"/>.</summary>
    public const string UIRootTag = "UIRoot";

    private readonly Dictionary<string, List<Controller>> activeControllers = [];

    public SceneObject? DefaultRoot { get; set; }

    /// <inheritdoc cref="FetchRoot"/>
    public SceneObject UiRoot => DefaultRoot is { IsDestroyed: false } root ? root : FetchRoot();

    public IUiLoader Loader { get; set; } = new ResourcesUiLoader();

    public IObjectManager Manager { get; set; } = new SimpleObjectManager();

    /// <exception cref="MissingReferenceException">No object has the tag <see cref="UIRootTag"/>.</exception>
    public SceneObject FetchRoot() => DefaultRoot = Scenes.FindWithTag(UIRootTag) ?? throw new MissingReferenceException(
        $"Default root is not assigned in Orvessa and cannot find an object with \"{UIRootTag}\" tag.");

    /// <summary>Makes and registers a screen, which is inactive until the caller activates it. A failure is logged and gives null.</summary>
    /// <param name="root">The screen's parent; <see cref="UiRoot"/> when left out.</param>
    public TController? Mount<TController>(SceneObject? root = null)
        where TController : Controller => Spawn(root ?? UiRoot, Loader.Load<TController>());

    /// <inheritdoc cref="MountAsync{TController}(SceneObject, Action{TController})"/>
    public void MountAsync<TController>(Action<TController>? onLoad)
        where TController : Controller => MountAsync(UiRoot, onLoad);

    /// <summary>Like <see cref="Mount"/>, in a later frame. <paramref name="onLoad"/> is called only on success.</summary>
    public void MountAsync<TController>(SceneObject root, Action<TController>? onLoad)
        where TController : Controller => Loader.LoadAsync<TController>(template =>
        {
            if (Spawn(root, template) is { } controller)
            {
                onLoad?.Invoke(controller);
            }
        });

    /// <summary>Moves the screen that is mounted already under <paramref name="root"/>, active or not, or else mounts one.</summary>
    public TController? MountSingle<TController>(SceneObject? root = null)
        where TController : Controller => MoveFirst<TController>(root ?? UiRoot) ?? Mount<TController>(root);

    /// <inheritdoc cref="MountSingleAsync{TController}(SceneObject, Action{TController})"/>
    public void MountSingleAsync<TController>(Action<TController>? onLoad)
        where TController : Controller => MountSingleAsync(UiRoot, onLoad);

    /// <summary>Like <see cref="MountSingle"/>. A screen that is mounted already is handed over at once.</summary>
    public void MountSingleAsync<TController>(SceneObject root, Action<TController>? onLoad)
        where TController : Controller
    {
        if (MoveFirst<TController>(root) is { } existing)
        {
            onLoad?.Invoke(existing);
        }
        else
        {
            MountAsync(root, onLoad);
        }
    }

    public void Register<TController>(TController controller)
        where TController : Controller
    {
        if (!activeControllers.TryAdd(KeyOf<TController>(), [controller]))
        {
            activeControllers[KeyOf<TController>()].Add(controller);
        }
    }

    /// <summary>The oldest live screen filed under the type's own name.</summary>
    public TController? FindFirst<TController>()
        where TController : Controller
    {
        var listed = ListedAs<TController>();
        var found = LiveOnes<TController>(listed).FirstOrDefault();
        if (found is null && listed.Exists(IsStale))
        {
            CleanNullified();
        }

        return found;
    }

    /// <summary>Every live screen of the type or a subclass, whatever it is filed under.</summary>
    public List<TController> FindAll<TController>()
        where TController : Controller
    {
        CleanNullified();
        return [.. activeControllers.Values.SelectMany(LiveOnes<TController>)];
    }

    public bool IsAny() => activeControllers.Count > 0;

    public bool IsAny(string key) => activeControllers.ContainsKey(key);

    public bool IsAny<TController>()
        where TController : Controller => IsAny(KeyOf<TController>());

    /// <summary>Forgets the screens that were destroyed elsewhere.</summary>
    public void CleanNullified() => activeControllers.Keys.ToList().ForEach(CleanNullified);

    /// <exception cref="KeyNotFoundException">Nothing is filed under the key.</exception>
    public void CleanNullified(string key)
    {
        activeControllers[key].RemoveAll(IsStale);
        DropIfEmpty(key);
    }

    /// <summary>Destroys a screen, registered or not.</summary>
    public void Unmount(Controller instance)
    {
        foreach ((var key, var listed) in activeControllers)
        {
            if (listed.Remove(instance))
            {
                DropIfEmpty(key);
                break;
            }
        }

        Manager.Dispose(instance);
    }

    /// <summary>Destroys every screen filed under the type's name.</summary>
    public void Unmount<TController>()
        where TController : Controller => ListedAs<TController>().ToList().ForEach(Unmount);

    private static string KeyOf<TController>() => typeof(TController).Name;

    private static bool IsStale(Controller? controller) => controller is null or { IsDestroyed: true };

    private static IEnumerable<TController> LiveOnes<TController>(List<Controller> listed) =>
        listed.Where(controller => !IsStale(controller)).OfType<TController>();

    private List<Controller> ListedAs<TController>() => activeControllers.GetValueOrDefault(KeyOf<TController>()) ?? [];

    private TController? MoveFirst<TController>(SceneObject root)
        where TController : Controller
    {
        var existing = FindFirst<TController>();
        existing?.Owner.SetParent(root);
        return existing;
    }

    private TController? Spawn<TController>(SceneObject root, Template<TController>? template)
        where TController : Controller
    {
        if (template is null)
        {
            Log.Error($"{KeyOf<TController>()} cannot not be loaded.");
            return null;
        }

        if (Manager.Spawn(template, root) is not { } instance)
        {
            Log.Error($"{KeyOf<TController>()} cannot not be spawned.");
            return null;
        }

        instance.Owner.Active = false;
        Register(instance);
        return instance;
    }

    private void DropIfEmpty(string key)
    {
        if (activeControllers[key].Count == 0)
        {
            activeControllers.Remove(key);
        }
    }
}
