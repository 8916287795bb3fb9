namespace Tavorin.Pictures;

/// <summary>A flat colour, or a gradient that spans whatever shape it fills. See <see cref="Brushes"/>.</summary>
internal sealed record Brush(Colour[] Colours, Func<SKRect, SKColor[], SKShader>? Gradient = null)
{
    public static implicit operator Brush(Colour colour) => new([colour]);

    public static implicit operator Brush(int rgb) => new([rgb]);
}
