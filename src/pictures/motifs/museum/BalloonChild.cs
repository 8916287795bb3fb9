namespace Tavorin.Pictures.Motifs;

/// <summary>A child holding a balloon from the museum shop.</summary>
internal sealed class BalloonChild() : TripChild(4);
