namespace Tavorin.Pictures.Motifs;

/// <summary>A child of the school party pointing up at what he has found.</summary>
internal sealed class PointingChild() : TripChild(0);
