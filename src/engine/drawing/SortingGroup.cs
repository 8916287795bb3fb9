namespace Tavorin.Engine;

/// <summary>Puts everything under an object on a layer, at an order within it. Equals draw in hierarchy order.</summary>
/// <remarks>What is sorted apart is also free of the masks above it.</remarks>
public class SortingGroup(SortingLayer layer, int order = 0) : Component
{
    internal int SortKey { get; } = ((int)layer << 16) + order;
}
