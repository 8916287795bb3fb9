namespace Tavorin.Engine;

/// <summary>Sizes or places rectangles. All layouts run before a changed screen is drawn or pointed at.</summary>
public abstract class Layout : UiComponent
{
    /// <summary>Sizes travel one level of nesting a pass.</summary>
    private const int MostPasses = 8;

    private static readonly List<Layout> Running = [];
    private static long _revision;

    /// <summary>Brings all layouts up to date now, for code that reads their results.</summary>
    public static void Flush()
    {
        for (var pass = 0; pass < MostPasses && _revision != Screen.Revision; pass++)
        {
            _revision = Screen.Revision;
            for (var i = Running.Count - 1; i >= 0; i--)
            {
                Running[i].Arrange();
            }
        }
    }

    /// <summary>Anchors a child to its parent's top left corner, with its own top left corner that far right and down.</summary>
    protected static void Put(UiRect child, Vector2 corner, Vector2 size) => child.Anchored(
        Anchor.TopLeft,
        Anchor.TopLeft,
        child.Pivot,
        new Vector2(corner.X + (size.X * child.Pivot.X), -corner.Y - (size.Y * (1 - child.Pivot.Y))),
        size);

    /// <summary>Must change nothing when run twice.</summary>
    protected abstract void Arrange();

    /// <summary>Makes the layout's own rectangle that long, whatever its anchors.</summary>
    protected void Fit(Axis axis, float length)
    {
        var missing = length - Rect.Size[(int)axis];
        if (Math.Abs(missing) > 0.01f)
        {
            Rect.SizeDelta += Vector2.Zero.WithElement((int)axis, missing);
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
