namespace Tavorin.Pictures;

/// <summary>One rasterised layer of a picture. Its image belongs to whoever asked for it.</summary>
/// <param name="Name">"BG", a stage's outlines "2+line", a piece "2-17", scenery "2+18" or a final drawing "f+40".</param>
/// <param name="Bounds">Where the image lies on the canvas, y down.</param>
/// <param name="Motion">How the layer moves once the picture is finished.</param>
public sealed record Layer(string Name, SKImage Image, SKRectI Bounds, Motion Motion);
