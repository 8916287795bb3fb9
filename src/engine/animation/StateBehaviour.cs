namespace Tavorin.Engine;

/// <summary>Hears how one state of one animator goes.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator) { }

    /// <param name="normalizedTime">The time in the state over its length; it passes 1.</param>
    public virtual void OnStateUpdate(Animator animator, float normalizedTime) { }

    public virtual void OnStateExit(Animator animator) { }
}
