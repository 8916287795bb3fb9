namespace Tavorin.Pictures;

/// <summary>A family of pictures. Every subclass is found by itself and takes its turn on the map.</summary>
internal abstract class Theme
{
    public string Name => GetType().Name;

    /// <summary>Themes of a lower rank come earlier on the map; equals go by name.</summary>
    public virtual int Rank => 100;

    /// <summary>The first palette and the first composition make the theme's first picture, so lead with the best.</summary>
    public virtual IReadOnlyList<Palette> Lights => Palettes.Outdoors;

    public abstract IReadOnlyList<Action<Scene>> Compositions { get; }
}
