namespace Tavorin.Pictures.Motifs;

/// <summary>A great banded planet with its red storm, hung on a wire.</summary>
internal sealed class BandedPlanet() : PlanetModel(1);
