namespace Tavorin.Pictures.Motifs;

/// <summary>A pink jellyfish afloat in a tall specimen jar.</summary>
internal sealed class JellyfishJar() : SpecimenJar(0);
