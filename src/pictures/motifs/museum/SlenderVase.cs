namespace Tavorin.Pictures.Motifs;

/// <summary>A slender painted vase on a pedestal.</summary>
internal sealed class SlenderVase() : MuseumUrn(2);
