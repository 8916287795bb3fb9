namespace Tavorin.Pictures.Motifs;

/// <summary>The colours that the settlement's kit is painted in.</summary>
internal static class RedHues
{
    public static readonly Colour Hull = 0xF3F1EE, Visor = 0x2E3F78, Glass = 0x9ED8EE, Solar = 0x2D4E9A, Ice = 0x9DD3F0, Dust = 0xC8643C, Sandstone = 0xE3A456;

    /// <summary>The paint of rockets, rovers and suits.</summary>
    public static readonly IReadOnlyList<Colour> Livery = [Coral, Teal, Gold, Orange, Blue, Violet];
}
