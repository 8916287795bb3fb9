/*
 * Fills the debug panel with the store service's readiness, a restore button, and an ownership
 * view and purchase button for each product of the catalogue.
 */
using KorvanelGames.Tolvik;

namespace KorvanelGames.PrambleModule;

/// <summary>Lets a tester restore, and buy each product.</summary>
public sealed class PrambleDebugger : ModuleDebugger<PrambleDebugger, Pramble, PrambleConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // With no service registered the readiness view is left out, while the restore button is
        // still added.
        if (Pramble.Service is { } service)
        {
            AddRequiredView(service.GetType().Name, () => service.Ready, sortPriority: FirstOwnPriority);
        }

        AddRequiredButton(nameof(Pramble.TryRestore), () => Pramble.TryRestore(), FirstOwnPriority + 1);
    }

    protected override void InitializeOptionalParameters()
    {
        foreach (var product in ModuleConfig.Products)
        {
            AddOptionalView(product.Id, () => Pramble.IsPurchased(product));
            AddOptionalButton(product.Id, () => Pramble.TryPurchase(product.Id));
        }

        AddOptionalButton(nameof(RefreshOptionalContainer), RefreshOptionalContainer);
    }
}
