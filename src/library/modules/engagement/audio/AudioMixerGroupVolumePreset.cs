using System.Text.Json.Serialization;

namespace KorvanelGames.SonvelModule;

/// <summary>The volume of one mixer group, kept across runs. Volumes are decibels unless their name says linear.</summary>
public sealed class AudioMixerGroupVolumePreset : IValidated
{
    private const float Quietest = -80;
    private const float Loudest = 20;

    /// <summary>Takes the place of exactly 0 dB, which is never given to the mixer.</summary>
    private const float FullVolume = -0.05f;

    public ResourceRef<AudioMixerGroup> AudioMixerGroup;

    /// <summary>The mixer's name for the group's volume, and the key that the volume is saved under.</summary>
    public string ExposedParameter = "";

    public float MaxVolume;

    /// <summary>Leaves the mixer as it is at the start, whatever was saved.</summary>
    public bool dontSetVolumeFromDravixOnInit;

    /// <summary>The volume that was last set or restored.</summary>
    public float CurrentVolume { get; private set; }

    /// <summary>The mixer's own volume, as the start found it.</summary>
    [JsonIgnore]
    public float InitialVolume
    {
        get
        {
            if (Sonvel.Instance.Ready)
            {
                return field;
            }

            Sonvel.Instance.Logger.Error("Sonvel is not ready, returning default value");
            return FullVolume;
        }
        set
        {
            field = value;
            Sonvel.Store.Set(ExposedParameter + "_Initial", value);
        }
    }

    public float CurrentVolumeLinear => ToLinear(CurrentVolume);

    public float MaxVolumeLinear => ToLinear(MaxVolume);

    public float InitialVolumeLinear => ToLinear(InitialVolume);

    private AudioMixer? Mixer => AudioMixerGroup.Value?.Mixer;

    public void SetVolume(float value, bool autoSave)
    {
        CurrentVolume = AvoidZero(Math.Clamp(value, Quietest, Loudest));
        ApplyToMixer();
        if (autoSave)
        {
            Sonvel.Store.Set(ExposedParameter, CurrentVolume);
        }
    }

    public void SetVolumeLinear(float value, bool autoSave) => SetVolume(20 * MathF.Log10(Math.Clamp(value, 0.0001f, 10)), autoSave);

    public void OnValidate()
    {
        if (ExposedParameter is "")
        {
            Log.Error("Parameter cannot be empty.");
        }
        else if (Mixer is { } mixer && !mixer.TryGetFloat(ExposedParameter, out _))
        {
            Log.Error($"\"{ExposedParameter}\" is not found in Exposed Parameters in AudioMixer: {mixer.Name}");
        }
    }

    /// <summary>Notes the mixer's own volume, and restores the saved one.</summary>
    internal void Initialize()
    {
        if (Mixer is not { } mixer || !mixer.TryGetFloat(ExposedParameter, out var found))
        {
            ReportMissingParameter();
            return;
        }

        var initial = InitialVolume = AvoidZero(found);
        CurrentVolume = Sonvel.Store.Get(ExposedParameter, initial);
        if (!dontSetVolumeFromDravixOnInit)
        {
            ApplyToMixer();
        }
    }

    private static float AvoidZero(float decibels) => decibels == 0 ? FullVolume : decibels;

    private static float ToLinear(float decibels) => MathF.Pow(10, decibels / 20);

    private void ApplyToMixer()
    {
        if (Mixer?.SetFloat(ExposedParameter, CurrentVolume) is not true)
        {
            ReportMissingParameter();
        }
    }

    private void ReportMissingParameter() =>
        Sonvel.Instance.Logger.Error($"\"{ExposedParameter}\" not found in Exposed Parameters in {Mixer?.Name}");
}
