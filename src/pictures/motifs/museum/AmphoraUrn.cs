namespace Tavorin.Pictures.Motifs;

/// <summary>A two-handled amphora on a pedestal.</summary>
internal sealed class AmphoraUrn() : MuseumUrn(0);
