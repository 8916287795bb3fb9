namespace Tavorin.Pictures.Motifs;

/// <summary>A child sitting cross-legged on the floor, looking up.</summary>
internal sealed class SittingChild() : TripChild(3);
