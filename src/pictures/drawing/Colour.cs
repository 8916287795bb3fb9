namespace Tavorin.Pictures;

/// <summary>A colour as it is in white light, written 0xRRGGBB. The picture's light tints it unless it is <see cref="Exact"/>.</summary>
internal readonly record struct Colour(float R, float G, float B, float A = 1, bool IsExact = false)
{
    /// <summary>The same colour, untouched by light and haze: for skies, lamps and flames.</summary>
    public Colour Exact => this with { IsExact = true };

    public static implicit operator Colour(int rgb) => new((rgb >> 16) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public Colour Alpha(float alpha) => this with { A = alpha };

    public Colour Mix(Colour other, float share) => this with
    {
        R = R + (other.R - R) * share,
        G = G + (other.G - G) * share,
        B = B + (other.B - B) * share,
    };

    /// <summary>Towards a warm white.</summary>
    public Colour Lighter(float share = 0.25f) => Mix(0xFFF8DC, share);

    /// <summary>Towards a cool dark, which keeps shadows from turning muddy.</summary>
    public Colour Darker(float share = 0.25f) => Mix(0x1F1A45, share);

    public Colour Times(Colour light) => this with { R = R * light.R, G = G * light.G, B = B * light.B };

    public SKColor ToSkia() => (SKColor)new SKColorF(R, G, B, A);
}
