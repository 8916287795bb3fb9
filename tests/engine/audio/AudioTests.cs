/*
 * Checks the mixer's output by pulling samples from it directly. Playing makes a source whose clip
 * is a constant 0.5, so an expected level can be worked out by hand, and Mix returns the next
 * stretch of output. Game time and mixed time advance separately: game.Wait moves the first and
 * Mix the second.
 */
namespace Tavorin.Engine.Tests;

public class AudioTests
{
    /// <summary>
    /// The gain is 10^(dB / 20): -20 gives 0.5 * 0.1 = 0.05, and -80 gives 0.00005, which is 0 to
    /// three decimals.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5)]
    [InlineData(-20, 0.05)]
    [InlineData(-80, 0)]
    public void AGroupsVolumeIsInDecibels(float decibels, double expected) => Scenario.Run(game =>
    {
        var mixer = new AudioMixer("Main");
        game.Start();
        var source = Playing();
        source.OutputGroup = mixer.AddGroup("Sounds", "SoundsVolume");

        Assert.True(mixer.SetFloat("SoundsVolume", decibels));
        // A name that no group was added with is refused, and the level checked below must not
        // change.
        Assert.False(mixer.SetFloat("Missing", 20));
        Assert.All(Mix(0.05), sample => Assert.Equal(expected, sample, 3));
    });

    [Fact]
    public void ASoundEndsByItselfAndALoopFadesWhenItsObjectGoes() => Scenario.Run(game =>
    {
        game.Start();
        var once = Playing();
        // The clip lasts 0.1 s, so the last sample of 0.11 s is already silence.
        Assert.Equal(0, Mix(0.11)[^1]);
        game.Wait(0.2);
        Assert.False(once.IsPlaying);

        var looped = Playing(loop: true);
        game.Wait(1);
        Assert.True(looped.IsPlaying);
        Assert.All(Mix(1)[10_000..], sample => Assert.Equal(0.5, sample, 3));

        looped.Owner.Active = false;
        var ending = Mix(0.1);
        // The fade starts near the level that was playing and reaches zero within 0.1 s; a hard
        // cut would fail here.
        Assert.Equal(0.5, ending[0], tolerance: 0.01);
        Assert.Equal(0, ending[^1]);
    });

    [Fact]
    public void ManySoundsAtOnceStayWithinFullScale() => Scenario.Run(game =>
    {
        game.Start();
        Playing();
        Playing();
        Playing();

        // Three sources add up to 1.5, which must be brought within 1 yet stay loud.
        Assert.InRange(Mix(0.05).Max(), 0.9, 1);
    });

    private static AudioSource Playing(bool loop = false)
    {
        AudioOutput.Open();
        var clip = new AudioClip("Steady", 0.1f, samples => Array.Fill(samples, 0.5f));
        // Waiting here makes sure that the samples exist before a test mixes them.
        clip.LoadAsync().Wait();
        return SceneObject.Create("Source").Add(new AudioSource { Clip = clip, Loop = loop });
    }

    private static float[] Mix(double seconds)
    {
        // The cast comes before the multiplication, so the buffer holds whole frames with a sample
        // for each channel.
        var buffer = new float[(int)(seconds * AudioOutput.SampleRate) * AudioOutput.Channels];
        AudioOutput.Mix(buffer);
        return buffer;
    }
}
