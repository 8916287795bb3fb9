namespace Tavorin.Pictures.Motifs;

/// <summary>An octopus curled in a squat specimen jar.</summary>
internal sealed class OctopusJar() : SpecimenJar(1);
