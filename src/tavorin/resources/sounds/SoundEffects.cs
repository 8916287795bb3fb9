/*
 * Builds the short clips by playing notes onto a Track that Clip wraps around the sample buffer.
 * Each resource method gives a clip name, a length in seconds, a reverb, a loudness and a callback
 * that places its notes. Clip runs that callback first and then lets Track.Finish add the room and
 * set the volume. Note levels therefore only balance the notes of one clip against each other,
 * while the loudness argument decides how loud the whole is.
 */
using static Tavorin.Sounds.Instrument;
using static Tavorin.Sounds.Note;

namespace Tavorin.Sounds;

/// <summary>The game's short sounds. All are in the music's key, C major, so they sit in it wherever they fall.</summary>
public static class SoundEffects
{
    private const float Loudness = 0.12f;

    [Resource("Sounds/Click")]
    public static AudioClip Click() => Clip("Click", 0.2f, new Reverb(0.25f, 0.04f), Loudness * 0.6f, track =>
    {
        track.Play(Woodblock, Pitch("G5"), 0, 0.08, 1);
        track.Play(Marimba, Pitch("G4"), 0, 0.01, 0.45);
    });

    /// <summary>A knock as the piece lands, and a rising fourth that says it fits.</summary>
    [Resource("Sounds/Drop_item")]
    public static AudioClip DropItem() => Clip("Drop_item", 0.8f, new Reverb(0.8f, 0.07f), Loudness, track =>
    {
        track.Play(Woodblock, Pitch("C4"), 0, 0.1, 0.9);
        track.Play(Marimba, Pitch("G4"), 0, 0.12, 0.7, -0.15);
        track.Play(Marimba, Pitch("C5"), 0.065, 0.5, 1, 0.15);
        track.Play(Celesta, Pitch("C6"), 0.065, 0.05, 0.1);
    });

    [Resource("Sounds/Hint")]
    public static AudioClip Hint() => Clip("Hint", 1.6f, new Reverb(1.4f, 0.12f), Loudness * 0.9f, track =>
    {
        foreach (var note in Phrase("E5 G5 A5 D6 E6:5"))
        {
            // One step lasts 0.075 seconds. From step 0 to step 4 the level falls from 1 to 0.6
            // and the pan moves from -0.4 to 0.4.
            track.Play(Celesta, note.Frequency, note.Start * 0.075, note.Length * 0.075, 1 - note.Start * 0.1, note.Start * 0.2 - 0.4);
        }
    });

    /// <summary>A run up the bars that lands on a ringing chord.</summary>
    [Resource("Sounds/Complete_puzzle")]
    public static AudioClip CompletePuzzle() => Clip("Complete_puzzle", 3.6f, new Reverb(2, 0.11f), Loudness * 1.2f, track =>
    {
        // The run's last note, C6, starts after seven beats (three single notes, one of two, two
        // more single), so the chord lands with it at 0.77 seconds. Change Landing if the run's
        // rhythm changes.
        const double Beat = 0.11, Landing = 7 * Beat;
        foreach (var note in Phrase("G4 C5 E5 G5:2 E5 G5 C6:6"))
        {
            track.Play(Marimba, note.Frequency, note.Start * Beat, 0.5, 0.9, note.Start * 0.08 - 0.3);
            track.Play(Celesta, note.Frequency, note.Start * Beat, note.Length * Beat, 0.3);
        }

        foreach (var note in Phrase("C3 G3 E4 G4 D5"))
        {
            // Spreads the chord, each note 0.025 seconds after the one before.
            track.Play(FeltPiano, note.Frequency, Landing + note.Start * 0.025, 1.8, 0.3, note.Start * 0.15 - 0.3);
        }

        foreach (var note in Phrase("E6 G6 C7:3"))
        {
            track.Play(Celesta, note.Frequency, Landing + 0.33 + note.Start * Beat, note.Length * 0.2, 0.13, 0.4 - note.Start * 0.4);
        }
    });

    private static AudioClip Clip(string name, float length, Reverb room, float loudness, Action<Track> play) => new(name, length, samples =>
    {
        // Without looping, notes are cut at the buffer's end and Finish fades the last quarter, so
        // the length must leave room for the tails.
        var track = new Track(samples, loops: false);
        play(track);
        track.Finish(room, loudness);
    });
}
