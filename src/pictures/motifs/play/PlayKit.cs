namespace Tavorin.Pictures.Motifs;

/// <summary>The colours that the museum's newer galleries and the rooms beyond share.</summary>
internal static class PlayKit
{
    public static readonly Colour
        Lapis = 0x2F5BA8, Turquoise = 0x3FB5B0, Ochre = 0xD9913A, Sandstone = 0xD8A868, Gilt = 0xE9B53C, Linen = 0xE8D6B0, Ebony = 0x3A2C34;
}
