namespace Tavorin.Engine;

/// <summary>A component that lives on a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component, IHasRect
{
    public UiRect Rect => (UiRect)Owner;
}
