/*
 * Checks the sound module: borrowing pooled sources, looping, volume presets and the mix that
 * comes out. Most tests call StartAudio, which loads the modules and completes Sonvel; two load
 * the modules themselves, to act before the start. Sources are found in the scene by the name of
 * their sound, and the pool's inactive count shows which of them have been given back.
 */
using KorvanelGames.SonvelModule;

namespace Tavorin.Library.Tests.Modules.Engagement;

public class AudioTests
{
    /// <summary>
    /// Looked up again at each use, so a test with two runs reads the preset of the run in
    /// progress.
    /// </summary>
    private static AudioMixerGroupVolumePreset Sounds => Sonvel.FindAudioMixerGroupVolumePreset("Sounds")!;

    [Fact]
    public void EachSoundBorrowsASourceForItsLengthInRealTime() => Scenario.Run(game =>
    {
        StartAudio(game);
        // Stops scaled time, so the sources can come back to the pool only if their length is
        // counted in real time.
        Time.Scale = 0;
        Sonvel.PlaySingleAudio("Complete_puzzle");
        Sonvel.PlaySingleAudio("Complete_puzzle");
        var sources = game.FindAll("Complete_puzzle Audio Source").Select(node => node.Get<AudioSource>()!).ToList();
        Assert.Equal([true, true], sources.Select(source => source.IsPlaying));

        // Just before the clip ends two of the ten sources are still out, which leaves 8. The next
        // wait ends 0.1 seconds past the clip, when both are back.
        game.Wait(sources[0].Clip!.Length - 0.1);
        Assert.Equal(8, Sonvel.AudioSourcePools!.CountInactive);
        game.Wait(0.2);
        Assert.Equal(10, Sonvel.AudioSourcePools.CountInactive);
    });

    [Fact]
    public void ALoopPlaysUntilStoppedAndADestroyedSourceIsForgotten() => Scenario.Run(game =>
    {
        StartAudio(game);
        var stage = SceneObject.Create("Stage");
        Sonvel.PlaySingleAudio("Click", stage);
        stage.Destroy();
        Sonvel.PlayLoopedAudio("Hint", new Vector2(1, 2), rotation: 0, parent: null, out var stop);
        game.Wait(5);
        var source = game.Find("Hint Audio Source (Looped)").Get<AudioSource>()!;
        Assert.Equal((true, new Vector2(1, 2)), (source.IsPlaying, source.Owner.Position));

        stop!();
        Assert.Equal((false, false, null), (source.IsPlaying, source.Loop, source.Clip));
        // Nine, not ten: the stopped loop returned its source, while the click's source was
        // destroyed together with its parent, Stage.
        Assert.Equal(9, Sonvel.AudioSourcePools!.CountInactive);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void NothingPlaysBeforeTheStartOrWithoutAPreset() => Scenario.Run(game =>
    {
        game.LoadModules();
        Assert.False(Sonvel.TryGetAudioSource("Click", out _));

        game.Complete(Sonvel.Instance);
        Sonvel.PlaySingleAudio("");
        Sonvel.PlayLoopedAudio("Fanfare", parent: null, out var stop);
        Assert.Null(stop);
        Assert.Equal((1, 1), (game.Logged("Source name is invalid"), game.Logged("No AudioSourcePreset found with name: Fanfare")));
    });

    [Fact]
    public void VolumesAreClampedAndOnlySavedOnesComeBack()
    {
        using var folder = new DataFolder();
        Scenario.Run(folder.Path, game =>
        {
            StartAudio(game);
            Assert.Equal((-0.05f, -0.05f), (Sounds.InitialVolume, MixerVolume()));
            // Full linear volume would be 0 dB, but the result is held at the upper limit of
            // -0.05.
            Sounds.SetVolumeLinear(1, autoSave: true);
            Assert.Equal(-0.05f, MixerVolume());
            Sounds.SetVolumeLinear(0.1f, autoSave: true);
            Sounds.SetVolume(-100, autoSave: false);
            Assert.Equal(-80, MixerVolume());
        });
        // The second run shares the data folder. The saved 0.1 comes back as 20 * log10(0.1) = -20
        // dB, and the unsaved -80 is gone.
        Scenario.Run(folder.Path, game =>
        {
            StartAudio(game);
            Assert.Equal(-20, MixerVolume(), tolerance: 0.001);
        });

        static float MixerVolume() => Sounds.AudioMixerGroup.Value!.Decibels;
    }

    [Fact]
    public void AParameterThatTheMixerLacksIsReportedAndTheStartGoesOn() => Scenario.Run(game =>
    {
        // The name is changed after loading and before the start, so the start itself meets it.
        game.LoadModules(() => Sounds.ExposedParameter = "Typo").Complete(Sonvel.Instance);

        Assert.True(Sonvel.Instance.Ready);
        Assert.Equal(1, game.Logged("\"Typo\" not found in Exposed Parameters in Tavorin"));

        Sonvel.Config.OnValidate();
        Assert.Equal("\"Typo\" is not found in Exposed Parameters in AudioMixer: Tavorin", game.Errors.Last());
    });

    [Theory]
    [InlineData("Sounds", false)]
    [InlineData("Musics", true)]
    public void MutingAGroupSilencesItsOwnSoundsAlone(string mutedGroup, bool heard) => Scenario.Run(game =>
    {
        StartAudio(game);
        AudioOutput.Open();
        Sonvel.FindAudioMixerGroupVolumePreset(mutedGroup)!.SetVolume(-80, autoSave: true);
        Sonvel.PlaySingleAudio("Click");
        // Waits for the samples to load; otherwise the mix could be silent for lack of data and
        // not because of the mute.
        game.Find("Click Audio Source").Get<AudioSource>()!.Clip!.LoadAsync().Wait();

        var mix = new float[4096];
        AudioOutput.Mix(mix);
        Assert.Equal(heard, mix.Any(sample => sample != 0));
    });

    private static void StartAudio(TestGame game) => game.LoadModules().Complete(Sonvel.Instance);
}
