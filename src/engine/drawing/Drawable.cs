using SkiaSharp;

namespace Tavorin.Engine;

/// <summary>A component that shows on the screen.</summary>
public abstract class Drawable : Component
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>What it covers, in its object's own space.</summary>
    public abstract Box Bounds { get; }

    /// <summary>Draws in the object's own space, with y pointing down as Skia has it.</summary>
    /// <param name="color"><see cref="Color"/>, faded by the objects above.</param>
    protected internal abstract void Draw(SKCanvas canvas, Color color);
}
