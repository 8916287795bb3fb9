using KorvanelGames.PakrinModule.Models;
using KorvanelGames.Tolvik;

namespace KorvanelGames.PakrinModule;

public sealed class PakrinConfig : ModuleConfig
{
    /// <summary>Every item that can be owned, by its id.</summary>
    public Dictionary<string, Item> itemDatabase = [];

    /// <summary>Whether the inventory is written at every change, or only when the game pauses or quits.</summary>
    public bool AutoSave = true;

    public override bool InternetRequired => false;
}
