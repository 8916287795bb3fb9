namespace Tavorin.Pictures.Motifs;

/// <summary>A hall banner with a fringed foot.</summary>
internal sealed class FringedBanner() : MuseumBanner(2);
