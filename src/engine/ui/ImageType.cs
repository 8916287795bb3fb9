namespace Tavorin.Engine;

/// <summary>How an image's sprite meets its rectangle.</summary>
public enum ImageType
{
    Stretched,

    /// <summary>As large as fits, keeping its shape.</summary>
    Fitted,

    /// <summary>Covers the rectangle, keeping its shape; what is left over is cut off.</summary>
    Cropped,

    /// <summary>Stretched, but for the sprite's border.</summary>
    Sliced,
}
