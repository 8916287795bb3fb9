namespace Tavorin.Pictures.Motifs;

/// <summary>A great ammonite on a wooden easel.</summary>
internal sealed class AmmoniteEasel() : MuseumFossil(0);
