namespace Tavorin.Pictures;

/// <summary>One filled shape of a drawing, with the picture's light already in its colour.</summary>
internal sealed record Mark(Shape Shape, SKColor Colour, SKShader? Shader)
{
    /// <summary>From the shape's own coordinates to the canvas.</summary>
    public SKMatrix Matrix { get; init; } = SKMatrix.Identity;

    /// <summary>The earlier shape that this mark decorates and never leaves.</summary>
    public Shape? Within { get; init; }

    /// <summary>Whether the mark belongs to the silhouette, as glows, shadows and decoration do not.</summary>
    public bool IsSolid { get; init; }

    /// <summary>Whether it is the shadow on the ground under a thing, which the thing's parts share out when split.</summary>
    public bool IsShadow { get; init; }

    public SKRect Bounds => Matrix.MapRect((Within ?? Shape).Bounds);
}
