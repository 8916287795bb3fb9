namespace Tavorin.Engine;

/// <summary>The root of a user interface: a rectangle that covers the screen and measures in canvas pixels.</summary>
public sealed class Canvas : SortingGroup, IHasRect
{
    private Canvas(SortingLayer layer, int order)
        : base(layer, order)
    {
    }

    public Vector2 ReferenceResolution { get; } = Screen.ReferenceSize;

    public UiRect Rect => (UiRect)Owner;

    /// <summary>Makes a detached canvas. It belongs at the top of a scene, not under another canvas.</summary>
    public static UiRect Create(string name, SortingLayer layer = SortingLayer.UI, int order = 0)
    {
        var root = new UiRect(name) { LocalScale = new Vector2(1 / Screen.PixelsPerUnit) }.Sized(Screen.CanvasSize.X, Screen.CanvasSize.Y);
        root.Add(new Canvas(layer, order));
        return root;
    }
}
