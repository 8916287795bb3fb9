namespace Tavorin.Pictures.Motifs;

/// <summary>A child drawing the exhibit on a pad.</summary>
internal sealed class SketchingChild() : TripChild(2);
