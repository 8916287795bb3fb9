namespace Tavorin.Engine;

/// <summary>Plays one clip at a time, for as long as its object is active.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private double? _endTime;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public AudioMixerGroup? OutputGroup { get; set; }

    public bool Loop { get; set; }

    /// <summary>Plays whenever the source is enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From -1, left alone, to 1, right alone.</summary>
    public float StereoPan { get; set => field = Math.Clamp(value, -1, 1); }

    /// <summary>When too much plays at once, the highest number gives way.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>How the sound would sit in a space. The mix is flat stereo, so these settings are kept but not heard.</summary>
    public AudioSpace Space { get; } = new();

    /// <summary>Goes by the game's real-time clock, so it reads the same with and without a sound device.</summary>
    public bool IsPlaying => _endTime is { } end && (Loop || Time.Real < end);

    /// <summary>Plays the clip from its start. Does nothing without a clip or while the source is not running.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
        {
            return;
        }

        _endTime = Time.Real + Clip.Length / Pitch;
        if (AudioOutput.IsOpen)
        {
            AudioOutput.Add(_voice = new Voice(this, Clip));
        }
    }

    public void Stop()
    {
        _voice?.Stop();
        (_voice, _endTime) = (null, null);
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
