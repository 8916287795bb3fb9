namespace Tavorin.Pictures.Motifs;

/// <summary>A trilobite in a tall brass frame.</summary>
internal sealed class TrilobiteFrame() : MuseumFossil(2);
