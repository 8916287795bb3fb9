namespace Tavorin.Pictures;

/// <summary>A stretch of a motif's marks that may become a layer of its own.</summary>
/// <param name="Movement">The part's own movement about <paramref name="Pivot"/>, or null to move with the whole.</param>
internal sealed record Part(bool IsFinal = false, Movement? Movement = null, SKPoint Pivot = default)
{
    public List<Mark> Marks { get; } = [];
}
