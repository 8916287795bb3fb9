namespace Tavorin.Pictures.Motifs;

/// <summary>A fossil fish in a wide slab of rock.</summary>
internal sealed class FishFossilSlab() : MuseumFossil(1);
