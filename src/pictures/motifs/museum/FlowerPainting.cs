namespace Tavorin.Pictures.Motifs;

/// <summary>A tall still life of flowers in a gilt frame.</summary>
internal sealed class FlowerPainting() : MuseumPainting(2);
