using KorvanelGames.NimbrelModule;
using KorvanelGames.Tolvik;

namespace KorvanelGames.RegulonModule;

/// <summary>
/// Asks for an update when the game is older than the remote minimum. The start then reports when the player skips
/// the update, and never when it is forced, which stops whatever waits for it.
/// </summary>
public sealed class Regulon : Module<Regulon, RegulonConfig, RegulonDebugger>
{
    private static bool IsOutdated =>
        Version.TryParse(Config.MinimumVersion, out var minimum) && Version.TryParse(Application.Version, out var installed) && minimum > installed;

    protected override void Initialize(Action<InitializationResult> setResult) =>
        Require(Nimbrel.Instance, () => CheckVersion(() => setResult(InitializationResult.Initialized)));

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void OnLoad() => Install(Nimbrel.RegisterConfig);

    private static void CheckVersion(Action proceed)
    {
        if (!IsOutdated)
        {
            proceed();
            return;
        }

        // A late start can show the popup at any moment, and no change of scene may take it away.
        Scenes.KeepAcrossLoads(Config.RegulonPopupTemplate.Required.Build().Owner);
        if (!Config.ForceUpdate)
        {
            UpdateRequiredPopup.Closed += OnSkipped;
        }

        void OnSkipped()
        {
            UpdateRequiredPopup.Closed -= OnSkipped;
            proceed();
        }
    }
}
