namespace Tavorin.Pictures.Motifs;

/// <summary>A round painted storage jar on a pedestal.</summary>
internal sealed class StorageJar() : MuseumUrn(1);
