namespace Tavorin.Pictures.Motifs;

/// <summary>A hall banner with a swallowtail foot.</summary>
internal sealed class SwallowtailBanner() : MuseumBanner(0);
