namespace Tavorin.Pictures.Motifs;

/// <summary>A seahorse in a slender specimen jar.</summary>
internal sealed class SeahorseJar() : SpecimenJar(2);
