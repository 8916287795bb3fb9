/*
 * Keeps colours as floats and turns them into bytes only for Skia and for hex text, both through
 * ToByte. Arithmetic may leave the 0 to 1 range, since clamping waits until that conversion.
 */
using System.Globalization;
using SkiaSharp;

namespace Tavorin.Engine;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor's A = 1, so alpha is 0 here.
    /// </summary>
    public static Color Clear => default;

    public static implicit operator SKColor(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads <c>#RRGGBB</c>.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        uint rgb = 0;
        // The pattern demands exactly six characters after the #, and AllowHexSpecifier takes no
        // sign or spaces among them.
        var valid = text is ['#', .. { Length: 6 } digits] && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out rgb);
        // Failed parsing leaves rgb at 0, so the caller gets opaque black along with false.
        color = Rgb(rgb);
        return valid;
    }

    /// <summary>
    /// Unclamped: a t outside 0 to 1 runs past the end colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as <c>#RRGGBB</c>, as rich text takes it.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte ToByte(float part) => (byte)((Math.Clamp(part, 0, 1) * 255) + 0.5f);
}
