namespace Tavorin.Pictures.Motifs;

/// <summary>A tall, thin phial with a label.</summary>
internal sealed class PotionPhial() : Potion(1);
