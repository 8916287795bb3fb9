namespace Tavorin.Pictures;

/// <summary>Gradients through evenly spaced colours.</summary>
internal static class Brushes
{
    /// <summary>From top to bottom.</summary>
    public static Brush Down(params Colour[] colours) => new(colours, (box, stops) =>
        SKShader.CreateLinearGradient(box.Location, new(box.Left, box.Bottom), stops, SKShaderTileMode.Clamp));

    /// <summary>From left to right.</summary>
    public static Brush Across(params Colour[] colours) => new(colours, (box, stops) =>
        SKShader.CreateLinearGradient(box.Location, new(box.Right, box.Top), stops, SKShaderTileMode.Clamp));

    /// <summary>From the middle to the rim.</summary>
    public static Brush Outward(params Colour[] colours) => new(colours, (box, stops) =>
        SKShader.CreateRadialGradient(SKPoint.Empty, 1, stops, null, SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY)));
}
