/*
 * Plays one-shot sounds by name and a looping menu track through Sonvel, and mutes the mixer
 * groups. Initialize only registers a callback, and the track is looked up once Sonvel is ready;
 * until then the music calls do nothing. SettingsManager calls the mute methods and PlayMenuMusic
 * whenever a switch is set.
 */
using KorvanelGames.SonvelModule;

/// <summary>The game's sounds by name, and its music.</summary>
public sealed class AudioManager : SingletonManager<AudioManager>
{
    private const float MutedDecibels = -80;
    private const double ClickSeconds = 0.1;

    private AudioSource? menuMusic;

    public override void Initialize() => Sonvel.Instance.WhenReady(_ =>
    {
        if (Sonvel.TryGetAudioSource("tavorin_music", out menuMusic))
        {
            menuMusic.Loop = true;
        }
    });

    /// <param name="onComplete">Runs a moment later in real time, so that the click is heard before anything happens.</param>
    public void PlayClickSound(Action? onComplete = null)
    {
        Sonvel.PlaySingleAudio("Click");
        if (onComplete is not null)
        {
            Scheduler.After(ClickSeconds, onComplete, realTime: true);
        }
    }

    public void PlayCompletedSound() => Sonvel.PlaySingleAudio("Complete_puzzle");

    public void PlayHintSound() => Sonvel.PlaySingleAudio("Hint");

    public void PlayDropItemSound() => Sonvel.PlaySingleAudio("Drop_item");

    public void PlayMenuMusic(bool play)
    {
        if (play)
        {
            menuMusic?.Play();
        }
        else
        {
            StopMenuMusic();
        }
    }

    public void StopMenuMusic() => menuMusic?.Stop();

    public void MuteSounds(bool isMuted) => Mute("Sounds", isMuted);

    public void MuteMusics(bool isMuted) => Mute("Musics", isMuted);

    /// <summary>
    /// Muting writes -80 and unmuting writes 0, so unmuting brings back full preset level, not
    /// whatever was set before. A group without a volume preset is skipped.
    /// </summary>
    private static void Mute(string group, bool isMuted) =>
        Sonvel.FindAudioMixerGroupVolumePreset(group)?.SetVolume(isMuted ? MutedDecibels : 0, autoSave: true);
}
