/*
 * Shows one required view for each provider registered by the time InitializeRequiredParameters
 * runs; the view asks the provider's Ready through a delegate, not a stored value.
 */
using KorvanelGames.Tolvik;

namespace KorvanelGames.VistralModule;

public sealed class VistralDebugger : ModuleDebugger<VistralDebugger, Vistral, VistralConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        foreach (var service in Vistral.Services)
        {
            AddRequiredView(service.GetType().Name, () => service.Ready, sortPriority: FirstOwnPriority);
        }
    }

    protected override void InitializeOptionalParameters()
    {
    }
}
