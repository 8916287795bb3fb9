namespace Tavorin.Pictures.Motifs;

/// <summary>A child with both arms flung up in wonder.</summary>
internal sealed class WonderChild() : TripChild(1);
