namespace Tavorin.Templates;

/// <summary>The mixer that every sound goes through, and the object that plays one.</summary>
internal static class AudioRig
{
    private static readonly AudioMixer Mixer = new("Tavorin");

    [Resource("Audio/Groups/Sounds")]
    private static AudioMixerGroup Sounds() => Mixer.AddGroup("Sounds", "SoundsVolume");

    [Resource("Audio/Groups/Musics")]
    private static AudioMixerGroup Musics() => Mixer.AddGroup("Musics", "MusicsVolume");

    [Resource("Audio/Source")]
    private static Template<AudioSource> Source() => new("Audio Source", () => new SceneObject("Audio Source").Add<AudioSource>());
}
