/*
 * Synthesises the theme from a table of bars, each naming a bass note, a chord and a melody. Theme
 * sizes the clip from the table, and Render fills its samples bar by bar: bass and pad first, then
 * the piano's arpeggio, then the melody. All of them add to one Track, which is finished once with
 * reverb and loudness after the last bar.
 */
using static Tavorin.Sounds.Instrument;
using static Tavorin.Sounds.Note;

namespace Tavorin.Sounds;

/// <summary>The game's theme: a slow tune in C major over a falling bass, a brighter middle, and the tune again.</summary>
public static class Music
{
    /// <summary>
    /// 75 beats a minute make a beat of 0.8 seconds and a bar of 3.2.
    /// </summary>
    private const double Beat = 60.0 / 75;
    private const double BarLength = 4 * Beat;
    private const float Loudness = 0.075f;

    /// <summary>The chord note that the piano takes on each half beat.</summary>
    private static readonly int[] Arpeggio = [0, 1, 2, 3, 2, 1];

    /// <summary>
    /// A chord needs four notes with single spaces between them, as Arpeggio reaches index 3 and an
    /// empty name would fail in Pitch. A melody should fill at most four beats, or it sounds over
    /// the next bar; an empty one plays nothing.
    /// </summary>
    private static readonly (string Bass, string Chord, string Melody)[] Bars =
    [
        ("C3", "G3 C4 E4 G4", "E5:1.5 G5:.5 C6:2"),
        ("B2", "G3 B3 D4 G4", "B5:1.5 A5:.5 G5:2"),
        ("A2", "A3 C4 E4 G4", "A5:1.5 G5:.5 E5 C5"),
        ("G2", "G3 B3 E4 G4", "E5:3"),
        ("F2", "A3 C4 E4 A4", "C5:1.5 E5:.5 A5:2"),
        ("E2", "G3 C4 D4 G4", "G5:1.5 E5:.5 C5:2"),
        ("D2", "A3 C4 F4 A4", "D5 E5:.5 F5:.5 E5 C5"),
        ("G2", "G3 B3 D4 G4", "D5:3"),

        ("F2", "A3 C4 E4 A4", "- A5:.5 C6:.5 E6:1.5 C6:.5"),
        ("G2", "G3 B3 D4 A4", "D6:2 B5:2"),
        ("E2", "G3 B3 D4 G4", "- G5:.5 B5:.5 D6:1.5 B5:.5"),
        ("A2", "A3 C4 E4 G4", "C6:2 A5:2"),
        ("D2", "A3 C4 F4 A4", "- F5:.5 A5:.5 C6 A5"),
        ("E2", "G3 C4 E4 G4", "G5:2 E5 G5"),
        ("F2", "A3 C4 F4 A4", "A5:1.5 G5:.5 F5 E5"),
        ("G2", "G3 C4 D4 G4", "D5:3 C5:.5 D5:.5"),

        ("C3", "G3 C4 E4 G4", "E5:1.5 G5:.5 C6:2"),
        ("B2", "G3 B3 D4 G4", "D6:1.5 B5:.5 G5:2"),
        ("A2", "A3 C4 E4 G4", "C6:1.5 B5:.5 A5 E5"),
        ("G2", "G3 B3 E4 G4", "G5:3"),
        ("F2", "A3 C4 E4 A4", "A5:1.5 G5:.5 E5 C5"),
        ("G2", "G3 B3 D4 F4", "D5:1.5 E5:.5 D5:2"),
        ("C3", "G3 C4 E4 G4", "C5:4"),
        ("A2", "A3 C4 E4 G4", ""),

        ("F2", "A3 C4 E4 G4", "-:2 E5:2"),
        ("E2", "G3 C4 D4 G4", ""),
        ("D2", "A3 C4 F4 A4", "-:2 A5:2"),
        ("G2", "G3 C4 D4 G4", "G5:2 - D5"),
    ];

    /// <summary>
    /// 28 bars of 3.2 seconds give 89.6 seconds; adding a bar lengthens the clip by itself.
    /// </summary>
    [Resource("Sounds/tavorin_music")]
    public static AudioClip Theme() => new("tavorin_music", (float)(Bars.Length * BarLength), Render);

    private static void Render(float[] samples)
    {
        var track = new Track(samples, loops: true);
        // The fixed seed repeats the same small deviations on every render. Each struck note draws
        // twice, so an added note changes all that follow it.
        var hand = new Random(1);
        foreach (var (index, bar) in Bars.Index())
        {
            var start = index * BarLength;
            var chord = Array.ConvertAll(bar.Chord.Split(' '), Pitch);
            track.Play(Bass, Pitch(bar.Bass), start, BarLength - 0.3, 0.42);

            foreach (var (voice, pitch) in chord[..3].Index())
            {
                // The three lower chord notes spread from left to right at -0.7, 0 and 0.7. Held
                // for the whole bar, they fade out under the next chord's slow swell.
                track.Play(Pad, pitch, start, BarLength, 0.06, (voice - 1) * 0.7);
            }

            foreach (var (step, voice) in Arpeggio.Index())
            {
                // Six half beats start at 0 to 2 seconds. The hold shrinks by the same offset, so
                // every note is let go 2.9 seconds into the bar, give or take the small delay in
                // Strike.
                var offset = step * Beat / 2;
                Strike(FeltPiano, chord[voice], start + offset, BarLength - offset - 0.3, step == 0 ? 0.26 : 0.2, voice * 0.2 - 0.45);
            }

            foreach (var note in Phrase(bar.Melody))
            {
                // Note counts in beats from the start of its bar, so both values are scaled to
                // seconds here.
                Strike(Celesta, note.Frequency, start + note.Start * Beat, note.Length * Beat, 0.36, 0.2);
            }
        }

        track.Finish(new Reverb(2.6f, 0.13f), Loudness);

        // A player is never exactly on time, nor twice equally strong.
        void Strike(Instrument instrument, double pitch, double start, double held, double level, double pan) =>
            track.Play(instrument, pitch, start + 0.014 * hand.NextDouble(), held, level * (0.85 + 0.25 * hand.NextDouble()), pan);
    }
}
