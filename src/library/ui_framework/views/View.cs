namespace KorvanelGames.OrvessaCore.Runtime;

/// <summary>
/// The visible part of a screen. It takes three commands, open, close and reset, and has its input handlers
/// attached from an open until the next close or reset.
/// </summary>
public abstract class View : Component
{
    private bool isBound;

    public delegate void OnOpenBeginEvent();

    public delegate void OnOpenEndEvent();

    public delegate void OnCloseBeginEvent();

    public delegate void OnCloseEndEvent();

    public event OnOpenBeginEvent? OnOpenBegin;

    public event OnOpenEndEvent? OnOpenEnd;

    public event OnCloseBeginEvent? OnCloseBegin;

    public event OnCloseEndEvent? OnCloseEnd;

    /// <summary>Every open starts from the closed look, even one that interrupts another.</summary>
    public bool ResetBeforeOpenCall { get; set; }

    /// <summary>Freezes <see cref="IsBound"/>: a view that starts with this set is never bound.</summary>
    public bool KeepBindingsOnWhenClosed { get; set; }

    public bool IsOpening { get; private set; }

    public bool IsClosing { get; private set; }

    /// <summary>True from the end of an open transition to the end of the next close, or a reset.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Whether the view's handlers are attached.</summary>
    public bool IsBound
    {
        get => isBound;
        set
        {
            if (KeepBindingsOnWhenClosed || value == isBound)
            {
                return;
            }

            isBound = value;
            OnBindingUpdate();
        }
    }

    /// <summary>Called once by the screen's controller.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>Runs the open transition, also on a view that is open already.</summary>
    public virtual void Open()
    {
        if (ResetBeforeOpenCall)
        {
            ResetView();
        }
        else if (IsOpening)
        {
            return;
        }

        (IsOpening, IsClosing) = (true, false);
        IsBound = true;
        OnOpenCommandGiven();
        InitiateOpen();
    }

    /// <summary>Runs the close transition, also on a view that is closed already.</summary>
    public virtual void Close()
    {
        if (IsClosing)
        {
            return;
        }

        (IsOpening, IsClosing) = (false, true);
        IsBound = false;
        OnCloseCommandGiven();
        InitiateClose();
    }

    /// <summary>Closes the view at once, raising no event.</summary>
    public virtual void ResetView()
    {
        IsOpen = IsOpening = IsClosing = false;
        IsBound = false;
        OnResetCommandGiven();
        InitiateReset();
    }

    /// <summary>Starts the transition, calling <see cref="RaiseOpenBegin"/> and, in the end, <see cref="OnOpenComplete"/>.</summary>
    protected abstract void InitiateOpen();

    /// <summary>Starts the transition, calling <see cref="RaiseCloseBegin"/> and, in the end, <see cref="OnCloseComplete"/>.</summary>
    protected abstract void InitiateClose();

    /// <summary>Gives the content its closed look at once.</summary>
    protected abstract void InitiateReset();

    protected abstract void AddHandlers();

    protected abstract void RemoveHandlers();

    protected virtual void OnOpenCommandGiven()
    {
    }

    protected virtual void OnCloseCommandGiven()
    {
    }

    protected virtual void OnResetCommandGiven()
    {
    }

    protected virtual void OnBindingUpdate()
    {
        if (IsBound)
        {
            AddHandlers();
        }
        else
        {
            RemoveHandlers();
        }
    }

    protected void RaiseOpenBegin() => OnOpenBegin?.Invoke();

    protected void RaiseCloseBegin() => OnCloseBegin?.Invoke();

    /// <summary>Ends the open transition. A late or repeated call does nothing.</summary>
    protected void OnOpenComplete()
    {
        if (!IsOpening)
        {
            return;
        }

        (IsOpening, IsOpen) = (false, true);
        OnOpenEnd?.Invoke();
    }

    /// <summary>Ends the close transition. A late or repeated call does nothing.</summary>
    protected void OnCloseComplete()
    {
        if (!IsClosing)
        {
            return;
        }

        IsClosing = IsOpen = false;
        OnCloseEnd?.Invoke();
    }
}

/// <summary>A view whose model is bound while the view is, after its handlers are attached.</summary>
public abstract class View<TModel> : View
    where TModel : BaseModel
{
    private TModel? model = NoModel.Instance as TModel;

    public TModel Model => model ?? throw new InvalidOperationException($"{GetType().Name} has no model yet.");

    public void SetModel(TModel model) => this.model = model;

    protected override void OnBindingUpdate()
    {
        base.OnBindingUpdate();
        if (IsBound)
        {
            Model.Bind();
        }
        else
        {
            Model.Unbind();
        }
    }
}
