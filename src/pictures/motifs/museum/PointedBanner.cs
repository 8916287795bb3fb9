namespace Tavorin.Pictures.Motifs;

/// <summary>A hall banner with a pointed foot.</summary>
internal sealed class PointedBanner() : MuseumBanner(1);
