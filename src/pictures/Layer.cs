namespace Tavorin.Pictures;

/// <summary>One rasterised layer of a picture. Its images belong to whoever asked for it.</summary>
/// <param name="Name">"BG", a stage's outlines "2+line", a piece "2-17", scenery "2+18" or a final drawing "f+40".</param>
/// <param name="Bounds">Where the layer lies on the canvas, y down.</param>
/// <param name="Motion">How the layer moves once the picture is finished.</param>
/// <param name="Patches">A line has one for each piece, so that an outline can go when its piece has come. Any other layer is one patch.</param>
public sealed record Layer(string Name, SKRectI Bounds, Motion Motion, IReadOnlyList<Patch> Patches)
{
    /// <summary>The pixels of a layer that is no line.</summary>
    public SKImage Image => Patches.Single().Image;
}
