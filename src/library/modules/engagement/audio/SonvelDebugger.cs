using KorvanelGames.Tolvik;

namespace KorvanelGames.SonvelModule;

/// <summary>Lets a tester set each mixer group's volume.</summary>
public sealed class SonvelDebugger : ModuleDebugger<SonvelDebugger, Sonvel, SonvelConfig>
{
    protected override void InitializeOptionalParameters()
    {
        foreach (var preset in ModuleConfig.AudioMixerGroupVolumePresets)
        {
            if (preset.AudioMixerGroup.Value is { } group)
            {
                AddOptionalView(group.Name, () => preset.CurrentVolumeLinear, volume => preset.SetVolumeLinear(volume, autoSave: true));
            }
        }
    }
}
