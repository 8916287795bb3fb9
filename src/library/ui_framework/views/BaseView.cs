namespace KorvanelGames.OrvessaCore.Runtime;

/// <inheritdoc cref="BaseView{TModel}"/>
public abstract class BaseView : BaseView<NoModel>;

/// <summary>
/// A view with content between two optional blockers, full-screen panels that swallow touches. A blocker that has a
/// view of its own is opened and closed; any other is switched on and off.
/// </summary>
public abstract class BaseView<TModel> : View<TModel>, IValidated
    where TModel : BaseModel
{
    private const string ContentName = "Root";

    protected BaseView() => Reset();

    /// <summary>What the transitions show, hide, fade or scale: an object under the view's own.</summary>
    public SceneObject ContentRoot { get; set; } = null!;

    /// <summary>The panel behind the content.</summary>
    public SceneObject? BackgroundBlocker { get; set; }

    /// <summary>The panel in front of the content.</summary>
    public SceneObject? ForegroundBlocker { get; set; }

    /// <summary>Keeps touches from the content.</summary>
    public bool InputLock
    {
        set => Lock(ForegroundBlocker, value);
    }

    /// <summary>Keeps touches from what lies behind the view.</summary>
    public bool BgLock
    {
        set => Lock(BackgroundBlocker, value);
    }

    public bool ContentEnabled
    {
        set => ContentRoot?.Active = value;
    }

    /// <summary>Restores what a new view starts with, notably <see cref="View.ResetBeforeOpenCall"/>.</summary>
    public virtual void Reset() => ResetBeforeOpenCall = true;

    public virtual void OnValidate() => ValidateContentRoot();

    /// <summary>For layout code: without a content root, takes or makes the child "Root".</summary>
    public void ValidateContentRoot()
    {
        if (ContentRoot is null)
        {
            ContentRoot = FindOrMakeChild(ContentName);
            ContentRoot.LocalPosition = default;
        }
    }

    /// <summary>For layout code: gives the view an invisible background blocker, unless it has one.</summary>
    public void CreateBgLock() => BackgroundBlocker ??= CreateBlocker("backgroundBlocker", "BgOverlay", siblingIndex: 0);

    /// <summary>For layout code: gives the view an invisible foreground blocker, unless it has one. Call it after laying out the content.</summary>
    public void CreateInputLock() => ForegroundBlocker ??= CreateBlocker("foregroundBlocker", "LockOverlay", siblingIndex: int.MaxValue);

    protected override void OnCreate()
    {
        LeaveToItsView(ForegroundBlocker);
        LeaveToItsView(BackgroundBlocker);
    }

    private static void Lock(SceneObject? blocker, bool locked)
    {
        if (blocker?.Get<View>() is not { } view)
        {
            blocker?.Active = locked;
        }
        else if (locked)
        {
            view.Open();
        }
        else
        {
            view.Close();
        }
    }

    private static void LeaveToItsView(SceneObject? blocker)
    {
        if (blocker?.Get<View>() is not null)
        {
            blocker.Active = true;
            blocker.Get<Image>()?.RaycastTarget = false;
        }
    }

    private SceneObject? CreateBlocker(string role, string name, int siblingIndex)
    {
        if (Owner is not UiRect)
        {
            Log.Warning($"{role} is ineffective in non canvas objects.");
            return null;
        }

        var blocker = FindOrMakeChild(name);
        (blocker.Get<Image>() ?? blocker.Add<Image>()).SetOverlayFillPanel();
        blocker.SiblingIndex = siblingIndex;
        blocker.Active = false;
        return blocker;
    }

    private SceneObject FindOrMakeChild(string name) => this.FindInChildren(name) ?? Owner.Area(name);
}
