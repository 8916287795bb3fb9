namespace Tavorin.Pictures.Motifs;

/// <summary>A visitor pointing up at an exhibit.</summary>
internal sealed class PointingVisitor() : MuseumVisitor(0);
