namespace Tavorin.Pictures.Motifs;

/// <summary>A parent carrying a baby in a shawl.</summary>
internal sealed class ParentWithBaby() : MuseumVisitor(4);
