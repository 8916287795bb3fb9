namespace KorvanelGames.OrvessaCore.Runtime;

/// <inheritdoc cref="AnimatedView{TModel}"/>
public abstract class AnimatedView : AnimatedView<NoModel>;

/// <summary>
/// Leaves its transitions to an animator, whose states report back through <see cref="OpenBehaviour"/> and
/// <see cref="CloseBehaviour"/>. Without one, a transition never ends. It sets neither lock.
/// </summary>
public abstract class AnimatedView<TModel> : BaseView<TModel>, IAnimatedView
    where TModel : BaseModel
{
    public string OpenTrigger { get; init; } = "Open";

    public string CloseTrigger { get; init; } = "Close";

    /// <summary>The state that shows the closed look.</summary>
    public string IdleStateName { get; init; } = "Idle";

    /// <summary>Unless one is given, the animator on the view's own object.</summary>
    public Animator? CachedAnimator
    {
        get => field ??= Owner.Get<Animator>();
        set;
    }

    /// <param name="forceOpen">Starts over from the closed look, even in the middle of opening.</param>
    public void Open(bool forceOpen)
    {
        if (forceOpen)
        {
            ResetView();
        }

        Open();
    }

    public virtual void OnOpenAnimationStart() => RaiseOpenBegin();

    public virtual void OnOpenAnimationEnd() => OnOpenComplete();

    public virtual void OnCloseAnimationStart() => RaiseCloseBegin();

    public virtual void OnCloseAnimationEnd() => OnCloseComplete();

    public override void Reset()
    {
        base.Reset();
        InputLock = BgLock = false;
    }

    /// <summary>Gives the content an animator, and the animator the sample states, where they are missing.</summary>
    public override void OnValidate()
    {
        base.OnValidate();
        CachedAnimator ??= ContentRoot.Add<Animator>();
        CachedAnimator.Controller ??= Resources.Load<AnimatorController>(nameof(SampleAnimController));
    }

    protected override void InitiateOpen()
    {
        ContentEnabled = true;
        SetTrigger(isOpen: true);
    }

    protected override void InitiateClose() => SetTrigger(isOpen: false);

    protected override void InitiateReset() => ResetAnimation(IdleStateName);

    protected void SetTrigger(bool isOpen)
    {
        if (CachedAnimator is { IsDestroyed: false } animator)
        {
            animator.SetTrigger(isOpen ? OpenTrigger : CloseTrigger);
            animator.ResetTrigger(isOpen ? CloseTrigger : OpenTrigger);
        }
    }

    protected void ResetAnimation(string entryState)
    {
        if (CachedAnimator is { IsDestroyed: false } animator)
        {
            animator.ResetTrigger(OpenTrigger);
            animator.ResetTrigger(CloseTrigger);
            animator.Play(entryState);
        }
    }
}
