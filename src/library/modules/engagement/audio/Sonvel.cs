using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using KorvanelGames.DravixModule;
using KorvanelGames.ObjectPoolUtility;
using KorvanelGames.Tolvik;

namespace KorvanelGames.SonvelModule;

/// <summary>Plays sounds by preset id on pooled sources, and keeps the mixer's volumes. It is silent before its start.</summary>
public sealed class Sonvel : Module<Sonvel, SonvelConfig, SonvelDebugger>
{
    public static ObjectPool? AudioSourcePools { get; private set; }

    internal static Dravix Store => field ??= Dravix.Preferences(nameof(Sonvel), autosave: true);

    /// <summary>Plays a sound once, under <paramref name="parent"/> or at the top of the scene.</summary>
    public static void PlaySingleAudio(string id, SceneObject? parent = null) => PlayOnce(Take(id, parent));

    /// <summary>Plays a sound once, at a place in the world.</summary>
    public static void PlaySingleAudio(string id, Vector2 position, float rotation, SceneObject? parent = null) =>
        PlayOnce(Take(id, parent, position, rotation));

    /// <summary>Plays a sound until <paramref name="stopAction"/> runs, which is null when nothing plays.</summary>
    public static void PlayLoopedAudio(string id, SceneObject? parent, out Action? stopAction) => stopAction = PlayLooped(Take(id, parent));

    /// <inheritdoc cref="PlayLoopedAudio(string, SceneObject?, out Action?)"/>
    public static void PlayLoopedAudio(string id, Vector2 position, float rotation, SceneObject? parent, out Action? stopAction) =>
        stopAction = PlayLooped(Take(id, parent, position, rotation));

    /// <summary>Takes a source that is set up for a sound. It is the caller's until <see cref="ReleaseAudioSource"/>.</summary>
    public static bool TryGetAudioSource(string? id, [NotNullWhen(true)] out AudioSource? source)
    {
        source = null;
        if (string.IsNullOrEmpty(id))
        {
            Instance.Logger.Error("Source name is invalid");
        }
        else if (!TryGetAudioSourcePreset(id, out var preset))
        {
            Instance.Logger.Error($"No AudioSourcePreset found with name: {id}");
        }
        else if (TakeFromPool($"{id} Audio Source") is { } taken)
        {
            ApplyPresetToSource(taken, preset);
            source = taken;
        }

        return source is not null;
    }

    /// <summary>Takes a source without a preset.</summary>
    public static AudioSource? GetEmptyAudioSource() => TakeFromPool(name: null);

    public static void ReleaseAudioSource(AudioSource? source)
    {
        if (source is null or { IsDestroyed: true })
        {
            Instance.Logger.Error("Audio source is null");
            return;
        }

        AudioSourcePools?.Release(source.Owner);
        Trace(source, "is released to AudioSourcePools");
    }

    public static void ApplyPresetToSource(AudioSource source, AudioSourcePreset preset) => preset.ApplyPresetToAudioSource(source);

    public static bool TryGetAudioSourcePreset(string id, [NotNullWhen(true)] out AudioSourcePreset? preset) =>
        Config.AudioSourcePresets.TryGetValue(id, out preset);

    public static AudioMixerGroupVolumePreset? FindAudioMixerGroupVolumePreset(string groupName) =>
        Config.AudioMixerGroupVolumePresets.Find(preset => preset.AudioMixerGroup.Value?.Name == groupName);

    public static AudioMixerSnapshot? FindAudioMixerSnapshot(string snapshotName) =>
        Config.AudioMixerSnapshots.Find(snapshot => snapshot.Value?.Name == snapshotName).Value;

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        var pool = new ObjectPool();
        pool.Initialize(
            Config.DefaultAudioSourceTemplate.Required,
            actionOnInitialized: PrepareForUse,
            poolContainer: AudioContainer.Instance.Owner,
            actionOnRelease: ClearAfterUse,
            maxSize: Config.AudioPoolMaxSize,
            defaultCapacity: Config.AudioPoolInitSize);
        AudioSourcePools = pool;

        // Loading a clip starts the making of its samples, so that no sound is late the first time.
        foreach (var clip in Config.AudioSourcePresets.Values.SelectMany(preset => preset.AudioClips))
        {
            _ = clip.Value;
        }

        Config.AudioMixerGroupVolumePresets.ForEach(preset => preset.Initialize());
        setResult(InitializationResult.Initialized);
    }

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void InjectConfig()
    {
        // The audio settings have no remote keys to register.
    }

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void InjectModule() => Install();

    private static void PrepareForUse(SceneObject element)
    {
        if (element.Get<AudioSource>() is { } source)
        {
            source.PlayOnAwake = false;
            element.Name = "Empty Audio Source";
        }
    }

    private static void ClearAfterUse(SceneObject element)
    {
        if (element.Get<AudioSource>() is { } source)
        {
            source.Clip = null;
            source.Loop = false;
        }
    }

    private static AudioSource? TakeFromPool(string? name)
    {
        if (AudioSourcePools?.Get().Get<AudioSource>() is not { } source)
        {
            return null;
        }

        source.Owner.Name = name ?? source.Owner.Name;
        Trace(source, "is got from AudioSourcePools");
        return source;
    }

    private static AudioSource? Take(string id, SceneObject? parent)
    {
        TryGetAudioSource(id, out var source);
        source?.Owner.SetParent(parent);
        return source;
    }

    private static AudioSource? Take(string id, SceneObject? parent, Vector2 position, float rotation)
    {
        var source = Take(id, parent);
        for (var above = parent; above is not null; above = above.Parent)
        {
            rotation -= above.Rotation;
        }

        source?.Owner.Position = position;
        source?.Owner.Rotation = rotation;
        return source;
    }

    private static void PlayOnce(AudioSource? source)
    {
        if (source is not null)
        {
            Play(source);
            Scheduler.After(source.Clip?.Length ?? 0, () => Finish(source), realTime: true);
        }
    }

    private static Action? PlayLooped(AudioSource? source)
    {
        if (source is null)
        {
            return null;
        }

        source.Owner.Name += " (Looped)";
        source.Loop = true;
        Play(source);
        return () => Finish(source);
    }

    private static void Play(AudioSource source)
    {
        Trace(source, "is playing");
        source.Play();
    }

    /// <summary>A source that went with its scene is simply forgotten.</summary>
    private static void Finish(AudioSource source)
    {
        if (!source.IsDestroyed)
        {
            Trace(source, "is stopped playing");
            source.Stop();
            ReleaseAudioSource(source);
        }
    }

    private static void Trace(AudioSource source, string happening) => Instance.Logger.Debug(source, $"{source.Owner.Name} {happening}");
}
