namespace Tavorin.Engine;

/// <summary>Something drawn in a <see cref="UiRect"/>.</summary>
public abstract class Graphic : Drawable, IHasRect
{
    /// <summary>Whether the pointer stops here, however faint the graphic is.</summary>
    public bool RaycastTarget { get; set; }

    public UiRect Rect => (UiRect)Owner;

    public override Box Bounds => Rect.Box;
}
