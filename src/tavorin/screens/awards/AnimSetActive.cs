namespace UI.Views;

/// <summary>Lets an animation's events switch this component's object on and off.</summary>
public sealed class AnimSetActive : Component
{
    public void Enable() => Owner.Active = true;

    public void Disable() => Owner.Active = false;
}
