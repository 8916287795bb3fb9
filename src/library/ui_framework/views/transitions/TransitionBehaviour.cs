namespace KorvanelGames.OrvessaCore.Runtime;

/// <summary>
/// Tells the nearest <see cref="IAnimatedView"/> on or above an animator when a state starts, and once when it has
/// played through or is left.
/// </summary>
public abstract class TransitionBehaviour(Action<IAnimatedView> reportStart, Action<IAnimatedView> reportEnd) : StateBehaviour
{
    private IAnimatedView? attachedView;
    private bool isComplete;

    public override void OnStateEnter(Animator animator)
    {
        isComplete = false;
        if (CheckView(animator.Owner) is { } view)
        {
            reportStart(view);
        }
    }

    public override void OnStateUpdate(Animator animator, float normalizedTime)
    {
        if (normalizedTime >= 1)
        {
            OnComplete();
        }
    }

    public override void OnStateExit(Animator animator) => OnComplete();

    private IAnimatedView? CheckView(SceneObject root) => attachedView ??= root.GetInParents<IAnimatedView>();

    private void OnComplete()
    {
        if (!isComplete && attachedView is not null)
        {
            isComplete = true;
            reportEnd(attachedView);
        }
    }
}
