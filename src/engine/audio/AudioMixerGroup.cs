namespace Tavorin.Engine;

/// <summary>A bus of an <see cref="AudioMixer"/>: one volume for every source that plays through it.</summary>
public sealed class AudioMixerGroup
{
    /// <summary>At or below this volume a group is wholly silent.</summary>
    public const float MutedDecibels = -80;

    internal AudioMixerGroup(AudioMixer mixer, string name) => (Mixer, Name) = (mixer, name);

    public AudioMixer Mixer { get; }

    public string Name { get; }

    public float Decibels { get; internal set; }

    internal float Gain => Decibels > MutedDecibels ? MathF.Pow(10, Decibels / 20) : 0;
}
