namespace Tavorin.Platform.Attribution;

/// <summary>What one impression earned. The source is the service's name for the mediation.</summary>
public sealed record AdRevenue(string Source, double Revenue, string? Currency, string? Network, string? Unit, string? Placement);
