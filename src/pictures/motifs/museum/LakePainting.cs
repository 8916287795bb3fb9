namespace Tavorin.Pictures.Motifs;

/// <summary>A landscape with a lake in a gilt frame.</summary>
internal sealed class LakePainting() : MuseumPainting(0);
