/*
 * Checks which Android calls each kind of vibration turns into, by API level and by what the
 * device can do. OnAndroid switches the host to Android, loads the modules and returns the
 * simulated device, whose Played list records the calls in order. Tests then adjust that device,
 * vibrate and compare the list. OpenHandles is compared before and after a call to show that no
 * handle stays open.
 */
using KorvanelGames.Utilities;
using KorvanelGames.VibrationModule;
using KorvanelGames.VibrationModule.Android;
using Tavorin.Platform.Android;
using static KorvanelGames.VibrationModule.Android.VibrationEffectComposition;
using static KorvanelGames.VibrationModule.Android.VibrationEffectComposition.VibrationEffectCompositionConstants;

namespace Tavorin.Library.Tests.Modules.Engagement;

public class HapticsTests
{
    private const string Feedback = "performHapticFeedback(1, 2)";
    private const string Tick = "vibrate(createPredefined(2))";
    private const string HeavyClick = "vibrate(createPredefined(5))";

    /// <summary>
    /// API 29 plays a predefined effect alone. Levels 26 to 28 play view feedback and then a
    /// one-shot, with strength 255 where the device has no amplitude control and -1 where it has.
    /// Level 25 passes only a duration, and without a vibrator it plays the feedback alone. If the
    /// feedback call itself fails, nothing is played and no exception reaches the caller.
    /// </summary>
    [Theory]
    [InlineData(29, "", "vibrate(createPredefined(0))")]
    [InlineData(29, "no vibrator")]
    [InlineData(28, "", Feedback, "vibrate(createOneShot(150, -1))")]
    [InlineData(26, "one strength", Feedback, "vibrate(createOneShot(150, 255))")]
    [InlineData(25, "", Feedback, "vibrate(150)")]
    [InlineData(25, "no vibrator", Feedback)]
    [InlineData(28, "broken view")]
    public void APulseFallsBackAsFarAsTheDeviceNeeds(int apiLevel, string quirk, params string[] played) => Scenario.Run(game =>
    {
        var phone = OnAndroid(game, apiLevel);
        phone.HasVibrator = quirk != "no vibrator";
        phone.HasAmplitudeControl = quirk != "one strength";
        phone.FailingMember = quirk == "broken view" ? "performHapticFeedback" : null;

        Vibrator.Vibrate(VibrationType.Medium);

        Assert.Equal(played, phone.Played);
        Assert.Equal(phone.HasVibrator, Vibrator.CanVibrate);
    });

    [Fact]
    public void APatternKeepsItsRhythmUntilTheSwitchIsTurnedOff() => Scenario.Run(game =>
    {
        var phone = OnAndroid(game, 34);
        Vibrator.VibratePreset(VibrationPreset.Success);
        game.Wait(0.1);
        Assert.Equal([Tick], phone.Played);
        // The second beat falls between 0.1 and 0.2 seconds, so the list is checked on both sides
        // of it.
        game.Wait(0.1);
        Assert.Equal([Tick, HeavyClick], phone.Played);

        Vibrator.VibratePreset(VibrationPreset.Error);
        game.Wait(0.2);
        // Two beats of the error pattern have played by now; a further second with the switch off
        // must add none.
        Vibrator.Enabled = false;
        game.Wait(1);
        Assert.Equal([Tick, HeavyClick, HeavyClick, HeavyClick], phone.Played);
    });

    [Theory]
    [InlineData(25, "vibrate([0, 40], -1)")]
    [InlineData(29, "vibrate(createWaveform([0, 40], [0, 90], -1))")]
    [InlineData(30, "vibrate(createWaveform([0, 40], [0, 90], -1))", "vibrate(addPrimitive(1).addPrimitive(2, 0.5).addPrimitive(7, 1, 20))")]
    public void WaveformsAndCompositionsPlayWhereTheyExist(int apiLevel, params string[] played) => Scenario.Run(game =>
    {
        var phone = OnAndroid(game, apiLevel);

        // An amplitude of 256 is refused before it reaches the device, so it leaves no entry in
        // Played.
        Assert.Throws<ArgumentOutOfRangeException>("amplitude", () => VibrationEffect.VibrateOneShot(100, 256));
        Assert.True(VibrationEffect.VibrateWaveform([0, 40], [0, 90], repeat: -1));
        // Counted after the waveform, so that handles kept open from earlier calls are not taken
        // for leaks of the composition.
        var keptHandles = phone.OpenHandles;
        // Only API 30 plays this; lower levels skip it without an exception. The first primitive
        // has a delay but no scale, and its expected call, addPrimitive(1), carries neither.
        VibrateComposite([new(PRIMITIVE_CLICK, Delay: 5), new(PRIMITIVE_THUD, 0.5f), new(PRIMITIVE_TICK, 1, 20)]);

        Assert.Equal(played, phone.Played);
        Assert.Equal(keptHandles, phone.OpenHandles);
    });

    [Fact]
    public void AFailedVibrationReachesTheCallerAndLeaksNoHandle() => Scenario.Run(game =>
    {
        var phone = OnAndroid(game, 34);
        // A first successful vibration opens whatever handles are kept for reuse, which makes the
        // count below a fair baseline.
        Vibrator.Vibrate(VibrationType.Light);
        var keptHandles = phone.OpenHandles;

        phone.FailingMember = "vibrate";
        Assert.Throws<AndroidException>(() => Vibrator.Vibrate(VibrationType.Light));
        Assert.Equal(keptHandles, phone.OpenHandles);
    });

    [Theory]
    [InlineData(32, "performHapticFeedback(3, 2)")]
    [InlineData(33, "performHapticFeedback(3)")]
    public void TheDebugPagePlaysFeedbackWhateverTheSwitchSays(int apiLevel, string played) => Scenario.Run(game =>
    {
        var phone = OnAndroid(game, apiLevel);
        Vibrator.Enabled = false;
        var page = game.OpenDebugPage("Vibrator");

        // With the switch off this press plays nothing; only the keyboard tap, which goes to the
        // view, appears in Played. Its second argument is passed up to API 32 and dropped from 33.
        page.Press("VibrateHeavy");
        page.Press("HF_KEYBOARD_TAP");

        Assert.Equal([played], phone.Played);
        Assert.Equal(25, page.Count(option => option.SortPriority > 0));
    });

    [Fact]
    public void ADesktopOnlyLogs() => Scenario.Run(game =>
    {
        game.LoadModules(() => Vibrator.Config.LogFlags = LogFlags.All);
        Vibrator.Vibrate(VibrationType.Heavy);
        Vibrator.VibratePreset(VibrationPreset.Success);

        Assert.Equal((1, 1), (game.Logged("Vibrated: Heavy"), game.Logged("Vibration preset: Success")));
        Assert.Empty(AndroidBridge.Device.Played);
    });

    /// <summary>
    /// The platform is set before the modules load and the API level afterwards, on the same device
    /// that the caller gets back.
    /// </summary>
    private static AndroidDevice OnAndroid(TestGame game, int apiLevel)
    {
        game.Host.Device = game.Host.Device with { Platform = RuntimePlatform.Android };
        game.LoadModules();
        AndroidBridge.Device.ApiLevel = apiLevel;
        return AndroidBridge.Device;
    }
}
