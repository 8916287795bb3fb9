namespace KorvanelGames.SonvelModule;

/// <summary>A sound of the game: its clips, and the settings of the source that plays them.</summary>
public class AudioSourcePreset
{
    public ResourceRef<AudioMixerGroup> AudioMixerGroup;
    public ResourceRef<AudioClip>[] AudioClips = [];
    public bool bypassEffects;
    public bool bypassListenerEffects;
    public bool bypassReverbZones;
    public int priority = 128;
    public float volume = 1;
    public float pitch = 1;
    public float stereoPan;
    public bool customSpatialBlendCurve;
    public float spatialBlend;
    public Curve? spatialBlendCurve;
    public bool customReverbZoneMixCurve;
    public float reverbZoneMix = 1;
    public Curve? reverbZoneMixCurve;
    public float dopplerLevel = 1;
    public bool customSpreadCurve;
    public float spread;
    public Curve? spreadCurve;
    public AudioRolloffMode volumeRolloff = AudioRolloffMode.Logarithmic;
    public float minDistance = 1;
    public float maxDistance = 500;
    public Curve? volumeCurve;

    /// <summary>Any one of the clips; null when there is none.</summary>
    public AudioClip? RandomClip => AudioClips is [] ? null : AudioClips[Application.Random.Next(AudioClips.Length)].Value;

    public bool customVolumeRolloffCurve => volumeRolloff == AudioRolloffMode.Custom;

    public virtual void ApplyPresetToAudioSource(AudioSource source)
    {
        source.OutputGroup = AudioMixerGroup.Value;
        source.Clip = RandomClip;
        source.Priority = priority;
        source.Volume = volume;
        source.Pitch = pitch;
        source.StereoPan = stereoPan;

        var space = source.Space;
        space.BypassEffects = bypassEffects;
        space.BypassListenerEffects = bypassListenerEffects;
        space.BypassReverbZones = bypassReverbZones;
        space.DopplerLevel = dopplerLevel;

        // A curve overrides its plain value, and setting that value drops the curve.
        space.SpatialBlend = spatialBlend;
        space.SpatialBlendCurve = customSpatialBlendCurve ? spatialBlendCurve : null;
        space.ReverbZoneMix = reverbZoneMix;
        space.ReverbZoneMixCurve = customReverbZoneMixCurve ? reverbZoneMixCurve : null;
        space.Spread = spread;
        space.SpreadCurve = customSpreadCurve ? spreadCurve : null;

        if (customVolumeRolloffCurve)
        {
            space.RolloffCurve = volumeCurve;
        }
        else
        {
            space.MinDistance = minDistance;
        }

        space.RolloffMode = volumeRolloff;
        space.MaxDistance = maxDistance;
    }
}
