using System.Text.Json.Serialization;

namespace KorvanelGames.PakrinModule.Models;

/// <summary>A kind of thing that the player can own.</summary>
public class Item
{
    /// <summary>Marks an item that is still being authored.</summary>
    public bool creatingInstance;
    public string id = "";
    public string title = "";
    public bool consumable;
    public int maxQuantity;

    [JsonIgnore]
    public string Id => id;

    [JsonIgnore]
    public string Title => title;

    /// <summary>The most that the player can own; zero or less for no limit.</summary>
    [JsonIgnore]
    public virtual int MaxQuantity => maxQuantity;

    public static Item Create(string id, string title, int maxQuantity) =>
        new() { id = id, title = title, maxQuantity = maxQuantity };

    public override string ToString() => $"Item id: {id}\nTitle: {title}\nMaxQuantity: {MaxQuantity}";
}
