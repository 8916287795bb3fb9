namespace KorvanelGames.OrvessaCore.Runtime;

/// <summary>The behaviour of a screen, on the screen's root object. With no view, opening and closing switch that object.</summary>
public abstract class Controller : Component
{
    /// <summary>Whether closing the screen also destroys it.</summary>
    public bool SetToUnmountOnClose { get; set; }

    public virtual void ResetController() => Owner.Active = false;

    public virtual void Open() => Owner.Active = true;

    public virtual void Close()
    {
        Owner.Active = false;
        if (SetToUnmountOnClose)
        {
            this.Unmount();
        }
    }

    protected sealed override void OnCreate()
    {
        Initialize();
        AddHandlers();
    }

    /// <summary>Runs once, when the screen's object is first active.</summary>
    protected abstract void Initialize();

    /// <summary>Subscribes to the view's events and other sources. Runs once, after <see cref="Initialize"/>.</summary>
    protected abstract void AddHandlers();
}

/// <summary>A controller that passes its commands on to a view, and leaves it to the caller to activate the screen's object.</summary>
public abstract class Controller<TView> : Controller
    where TView : View
{
    public required TView View { get; init; }

    /// <summary>The view, with all that it needs to take a command.</summary>
    private protected virtual TView PreparedView => View;

    public override void ResetController() => PreparedView.ResetView();

    public override void Open() => PreparedView.Open();

    public override void Close()
    {
        var view = PreparedView;
        if (SetToUnmountOnClose)
        {
            if (!view.IsOpen)
            {
                this.Unmount();
                return;
            }

            view.OnCloseEnd += this.Unmount;
        }

        view.Close();
    }

    protected override void Initialize() => PreparedView.Initialize();
}

/// <summary>A controller that makes a model on first need, and shares it with its view.</summary>
public abstract class Controller<TView, TModel> : Controller<TView>
    where TView : View<TModel>
    where TModel : BaseModel, new()
{
    private bool isModelSet;
    private TModel? model;

    /// <summary>Assigning a model does not hand it to the view.</summary>
    public TModel Model
    {
        get
        {
            SetModel();
            return model!;
        }

        set => model = value;
    }

    private protected sealed override TView PreparedView
    {
        get
        {
            SetModel();
            return View;
        }
    }

    private void SetModel()
    {
        if (isModelSet)
        {
            return;
        }

        model = new TModel();
        View.SetModel(model);
        isModelSet = true;
    }
}
