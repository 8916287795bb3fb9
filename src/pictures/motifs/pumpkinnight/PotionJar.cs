namespace Tavorin.Pictures.Motifs;

/// <summary>A square jar of brew with a label.</summary>
internal sealed class PotionJar() : Potion(2);
