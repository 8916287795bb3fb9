/*
 * Loads the game's clips as 16-bit samples and holds them to limits on peak, loudness and silence,
 * as fractions of full scale.
 */
using Tavorin.Sounds;

namespace Tavorin.Game.Tests;

public class SoundTests
{
    private const double FullScale = short.MaxValue;

    [Fact]
    public async Task TheEffectsAreSoftLevelAndStartAndEndInSilence()
    {
        AudioClip[] clips = [SoundEffects.Click(), SoundEffects.DropItem(), SoundEffects.Hint(), SoundEffects.CompletePuzzle()];
        var sounds = await Task.WhenAll(clips.Select(clip => clip.LoadAsync()));

        Assert.All(sounds, samples =>
        {
            Assert.InRange(Peak(samples), 0.2, 0.6);
            // At full scale 32767, the limit of 0.001 lets a sample reach 32 at most.
            Assert.InRange(Peak([.. samples[..2], .. samples[^100..]]), 0, 0.001);
        });
        double[] loudness = [.. sounds.Select(samples => samples.Chunk(AudioOutput.SampleRate / 5).Max(Loudness))];
        Assert.InRange(loudness.Max() / loudness.Min(), 1, 2.1);
    }

    [Fact]
    public async Task TheMusicIsLongQuietAndLoopsWithoutASeam()
    {
        var theme = Music.Theme();
        var samples = await theme.LoadAsync();

        Assert.True(theme.Length >= 60);
        Assert.InRange(Peak(samples), 0.1, 0.3);
        Assert.All(samples.Chunk(AudioOutput.SampleRate), halfSecond => Assert.InRange(Loudness(halfSecond), 0.005, 0.1));

        // A click is a sharp bend in the wave, so the join may bend no more than the stretch before it does.
        short[] join = [.. samples[^4000..], .. samples[..4]];
        // A steady slope such as 100, 110, 120 bends by 0, while 100, 110, 90 bends by 30. The
        // step of two stays within one stereo channel. Of the 4000 bends, just the last four reach
        // into the clip's opening samples.
        int[] bends = [.. Enumerable.Range(0, join.Length - 4).Select(i => Math.Abs(join[i] - (2 * join[i + 2]) + join[i + 4]))];
        Assert.InRange(bends[^4..].Max(), 0, bends[..^4].Max());
    }

    /// <summary>
    /// Dividing first makes a double, since Math.Abs throws on the lowest short.
    /// </summary>
    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs(sample / FullScale));

    private static double Loudness(short[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample)) / FullScale;
}
