namespace KorvanelGames.OrvessaCore.Runtime;

/// <inheritdoc cref="LerpView{TModel}"/>
public abstract class LerpView : LerpView<NoModel>;

/// <summary>
/// Moves an open amount between 0 and 1 in game time, with both locks on meanwhile. A reversed transition goes on
/// from where the other stopped, and one on an inactive object ends at once.
/// </summary>
public abstract class LerpView<TModel> : BaseView<TModel>
    where TModel : BaseModel
{
    private Routine? openHandle;
    private Routine? closeHandle;

    /// <summary>The seconds from closed to open.</summary>
    public float Duration { get; init; } = 0.5f;

    /// <summary>Lets a transition go on when the view's object is deactivated, which otherwise leaves it unfinished.</summary>
    public bool UseRoutineScheduler { get; init; }

    /// <summary>The amount last given to <see cref="SetOpen"/>.</summary>
    public float CurrentOpenAmount { get; private set; }

    /// <summary>The easing: what to show for an open amount.</summary>
    protected abstract float Evaluate(float amount);

    /// <summary>An override shows the amount, after calling this.</summary>
    protected virtual void SetOpen(float amount) => CurrentOpenAmount = amount;

    protected virtual void SetClose(float amount) => SetOpen(1 - amount);

    protected override void InitiateOpen()
    {
        InputLock = BgLock = ContentEnabled = true;
        RaiseOpenBegin();
        Begin(open: true, ref openHandle);
    }

    protected override void InitiateClose()
    {
        InputLock = BgLock = true;
        RaiseCloseBegin();
        Begin(open: false, ref closeHandle);
    }

    protected override void InitiateReset() => SetOpen(0);

    protected override void OnDestroy()
    {
        openHandle?.Stop();
        closeHandle?.Stop();
    }

    private void Begin(bool open, ref Routine? handle)
    {
        if (!Owner.Active)
        {
            Finish(open);
        }
        else if (UseRoutineScheduler)
        {
            handle?.Stop();
            handle = Scheduler.Run(Transition(open, Wait.NextFrame));
        }
        else
        {
            StartRoutine(Transition(open, Wait.EndOfFrame));
        }
    }

    /// <summary>The amount shown trails the clock by a frame.</summary>
    private IEnumerator<Wait> Transition(bool open, Wait step)
    {
        var amount = CurrentOpenAmount;
        do
        {
            yield return step;

            // Tested before anything is shown, so that an abandoned transition cannot undo a reset.
            if (!(open ? IsOpening : IsClosing))
            {
                yield break;
            }

            SetOpen(amount);
            var stride = Duration > 0 ? Time.Delta / Duration : 1;
            amount += open ? stride : -stride;
        }
        while (open ? amount < 1 : amount > 0);

        Finish(open);
    }

    private void Finish(bool open)
    {
        InputLock = BgLock = false;
        ContentEnabled = open;
        SetOpen(open ? 1 : 0);
        if (open)
        {
            OnOpenComplete();
        }
        else
        {
            OnCloseComplete();
        }
    }
}
