namespace Tavorin.Engine;

/// <summary>The colours, type sizes and measures that every screen shares. Lengths are canvas pixels.</summary>
public static class Theme
{
    public const float TitleSize = 64;
    public const float HeadingSize = 50;
    public const float BodySize = 40;
    public const float CaptionSize = 32;

    public const float Margin = 48;
    public const float CardRadius = 40;
    public const float ButtonHeight = 120;
    public const float RoundButtonSize = 108;
    public const float ShadowDrop = 5;

    /// <summary>The strip along the bottom of the screen that is left free for the banner.</summary>
    public const float BannerHeight = 150;

    /// <summary>The corner radius of a pill or a disc.</summary>
    public const float Round = float.MaxValue;

    public static Color Paper => Color.Rgb(0xF4E9E3);

    /// <summary>Trays and tracks, sunk into the paper.</summary>
    public static Color Sand => Color.Rgb(0xE3D3C9);

    public static Color Ink => Color.Rgb(0x2B3353);

    /// <summary>Text that matters less.</summary>
    public static Color Muted => Color.Rgb(0x857D93);

    public static Color Teal => Color.Rgb(0x2A8A8F);

    /// <summary>Behind something that is done.</summary>
    public static Color Mint => Color.Rgb(0xD8EFE4);

    public static Color Coral => Color.Rgb(0xE8604C);

    public static Color Gold => Color.Rgb(0xF7B84B);

    /// <summary>Dims the screen behind a popup.</summary>
    public static Color Shade => Ink.WithAlpha(0.6f);
}
