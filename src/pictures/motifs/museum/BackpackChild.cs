namespace Tavorin.Pictures.Motifs;

/// <summary>A child with a backpack on, hands in front.</summary>
internal sealed class BackpackChild() : TripChild(5);
