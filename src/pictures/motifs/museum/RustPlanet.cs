namespace Tavorin.Pictures.Motifs;

/// <summary>A small red planet with white ice caps, hung on a wire.</summary>
internal sealed class RustPlanet() : PlanetModel(2);
