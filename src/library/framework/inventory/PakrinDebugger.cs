/*
 * Waits until the inventory is ready, then adds a view for each entry owned at that moment and a
 * refresh button.
 */
using KorvanelGames.Tolvik;

namespace KorvanelGames.PakrinModule;

/// <summary>Shows how many of each item the player owns.</summary>
public sealed class PakrinDebugger : ModuleDebugger<PakrinDebugger, Pakrin, PakrinConfig>
{
    protected override void InitializeOptionalParameters() => Module.WhenReady(_ =>
    {
        foreach (var entry in Pakrin.GetEntries())
        {
            // Pakrin changes the quantity inside the same entry, so this reads the current amount.
            AddOptionalView(entry.item.Id, () => entry.quantity);
        }

        AddOptionalButton(nameof(RefreshOptionalContainer), RefreshOptionalContainer);
    });
}
