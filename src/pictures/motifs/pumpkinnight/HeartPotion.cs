namespace Tavorin.Pictures.Motifs;

/// <summary>A heart-shaped bottle of love potion.</summary>
internal sealed class HeartPotion() : Potion(3);
