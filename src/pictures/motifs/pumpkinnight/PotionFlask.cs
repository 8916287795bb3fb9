namespace Tavorin.Pictures.Motifs;

/// <summary>A round-bellied flask of something that glows.</summary>
internal sealed class PotionFlask() : Potion(0);
