namespace Tavorin.Engine;

/// <summary>Where an asset comes from. <paramref name="Make"/> runs off the main thread.</summary>
public sealed record AssetLocation(string Name, Func<object> Make)
{
    public override string ToString() => Name;
}
