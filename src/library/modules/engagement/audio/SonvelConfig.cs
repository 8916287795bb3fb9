using KorvanelGames.Tolvik;

namespace KorvanelGames.SonvelModule;

public sealed class SonvelConfig : ModuleConfig, IValidated
{
    /// <summary>The pooled object; it carries an <see cref="AudioSource"/>.</summary>
    public ResourceRef<Template> DefaultAudioSourceTemplate;

    public int AudioPoolInitSize = 10;

    /// <summary>The most idle sources that the pool keeps.</summary>
    public int AudioPoolMaxSize = 10_000;

    /// <summary>The sounds, by the id that the game plays them under.</summary>
    public Dictionary<string, AudioSourcePreset> AudioSourcePresets = [];

    /// <summary>One for each mixer group whose volume is saved.</summary>
    public List<AudioMixerGroupVolumePreset> AudioMixerGroupVolumePresets = [];

    public List<ResourceRef<AudioMixerSnapshot>> AudioMixerSnapshots = [];

    public override bool InternetRequired => false;

    public void OnValidate()
    {
        AudioMixerGroupVolumePresets.ForEach(preset => preset.OnValidate());
        foreach (var (id, preset) in AudioSourcePresets)
        {
            if (preset.AudioClips is [] || preset.AudioClips.Any(clip => clip.Value is null))
            {
                Log.Error($"The preset {id} lacks a clip.");
            }
        }
    }
}
