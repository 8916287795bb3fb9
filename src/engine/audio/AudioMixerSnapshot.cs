namespace Tavorin.Engine;

/// <summary>A named set of values for a mixer's exposed parameters.</summary>
public sealed class AudioMixerSnapshot(AudioMixer mixer, string name, IReadOnlyDictionary<string, float> decibels)
{
    public AudioMixer Mixer { get; } = mixer;

    public string Name { get; } = name;

    public void Apply()
    {
        foreach (var (parameter, value) in decibels)
        {
            Mixer.SetFloat(parameter, value);
        }
    }
}
