namespace Tavorin.Pictures;

/// <summary>Pixels and their place on the canvas.</summary>
/// <param name="Subject">The name of the layer that the patch shows, or outlines.</param>
/// <param name="Bounds">In canvas pixels. The image covers them whole, and has fewer pixels where it was rasterised smaller.</param>
public sealed record Patch(string Subject, SKRectI Bounds, SKImage Image);
