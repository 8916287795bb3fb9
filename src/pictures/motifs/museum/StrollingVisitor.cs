namespace Tavorin.Pictures.Motifs;

/// <summary>A visitor strolling with a handbag.</summary>
internal sealed class StrollingVisitor() : MuseumVisitor(3);
