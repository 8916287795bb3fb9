namespace Tavorin.Pictures;

/// <summary>One plane of a scene: its painted ground and the things in front of it.</summary>
internal sealed record Land(Shape Outline, Pen Pen)
{
    public List<Thing> Things { get; } = [];

    /// <summary>The height about which it mirrors what lies behind it, if it is still water.</summary>
    public float? MirrorLine { get; set; }
}
