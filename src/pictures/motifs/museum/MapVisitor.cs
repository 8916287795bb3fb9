namespace Tavorin.Pictures.Motifs;

/// <summary>A visitor reading the open museum map.</summary>
internal sealed class MapVisitor() : MuseumVisitor(2);
