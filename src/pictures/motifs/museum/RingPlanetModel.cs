namespace Tavorin.Pictures.Motifs;

/// <summary>A golden planet with its wide ring, hung on a wire.</summary>
internal sealed class RingPlanetModel() : PlanetModel(0);
