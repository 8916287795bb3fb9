namespace Tavorin.Pictures;

/// <summary>A layer's departure from rest: an offset in canvas pixels (y down), and a clockwise turn and a scale about its pivot.</summary>
public readonly record struct Pose(SKPoint Offset, float Degrees, float Scale, float Opacity)
{
    public static Pose Rest { get; } = new(SKPoint.Empty, 0, 1, 1);
}
