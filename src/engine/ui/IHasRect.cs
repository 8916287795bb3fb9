namespace Tavorin.Engine;

/// <summary>A rectangle, or a component that lives on one.</summary>
public interface IHasRect
{
    UiRect Rect { get; }
}
