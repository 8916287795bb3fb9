namespace KorvanelGames.PakrinModule.Models;

/// <summary>An item that the player owns, and how many of it.</summary>
public sealed class ItemEntry
{
    public required Item item;
    public int quantity;
}
