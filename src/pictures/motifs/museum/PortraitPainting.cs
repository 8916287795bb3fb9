namespace Tavorin.Pictures.Motifs;

/// <summary>A portrait in an oval gilt frame.</summary>
internal sealed class PortraitPainting() : MuseumPainting(1);
