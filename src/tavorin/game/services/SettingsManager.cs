/*
 * Each setter stores its switch as 1 or 0 and then applies it through AudioManager or Vibrator.
 * Initialize reads the stored values through these same setters once the module concerned is
 * ready, so loading also writes the value back and applies it. With nothing stored, sound and
 * vibration start on and music off.
 */
using KorvanelGames.SonvelModule;
using KorvanelGames.VibrationModule;

/// <summary>The player's three switches. Each reads false until its module has started.</summary>
public sealed class SettingsManager : SingletonManager<SettingsManager>
{
    private const string SoundKey = "sound";
    private const string MusicKey = "music";
    private const string VibrationKey = "vibration";

    public bool SoundOn
    {
        get;
        set
        {
            Store(SoundKey, field = value);
            AudioManager.Instance.MuteSounds(!value);
        }
    }

    public bool MusicOn
    {
        get;
        set
        {
            Store(MusicKey, field = value);
            // This starts music only if AudioManager has already found its track in its own ready
            // callback.
            AudioManager.Instance.PlayMenuMusic(value);
            AudioManager.Instance.MuteMusics(!value);
        }
    }

    public bool VibrationOn
    {
        get;
        set
        {
            Store(VibrationKey, field = value);
            Vibrator.Enabled = value;
        }
    }

    public override void Initialize()
    {
        Sonvel.Instance.WhenReady(_ =>
        {
            SoundOn = Preferences.GetInt(SoundKey, 1) == 1;
            MusicOn = Preferences.GetInt(MusicKey, 0) == 1;
        });
        Vibrator.Instance.WhenReady(_ => VibrationOn = Preferences.GetInt(VibrationKey, 1) == 1);
    }

    private static void Store(string key, bool isOn) => Preferences.SetInt(key, isOn ? 1 : 0);
}
