/*
 * Holds four margins and sums them into the offsets and totals by which layouts shift and shrink
 * content.
 */
namespace Tavorin.Engine;

/// <summary>A layout's inner margins.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all)
    {
    }

    internal Vector2 Start => new(Left, Top);

    internal Vector2 Total => new(Left + Right, Top + Bottom);
}
