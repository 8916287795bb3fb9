namespace Tavorin.Pictures.Motifs;

/// <summary>A visitor taking a photograph.</summary>
internal sealed class CameraVisitor() : MuseumVisitor(1);
