/*
 * Checks level loading, level events and the level timer of LevelUtility, whose state is static
 * and so starts afresh in each scenario. The tests call it in the order a game would and step
 * frames in between. They then compare the callbacks, the events that reached the services or the
 * measured time with exact expectations.
 */
using KorvanelGames.GameUtilities.Behaviours;
using KorvanelGames.GameUtilities.Managers;
using KorvanelGames.GameUtilities.Models;
using KorvanelGames.GameUtilities.Utilities;
using Tavorin.Library.Tests.Modules;
using Tavorin.Platform.Analytics;
using Tavorin.Platform.Attribution;

namespace Tavorin.Library.Tests.Framework;

public class LevelUtilityTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LevelsComeAndGoOneAtATime(bool isScene) => Scenario.Run(game =>
    {
        game.Start(new GameDefinition("Test", "com.example.test", "1.0.0") { Scenes = [() => new SceneObject("First"), () => new SceneObject("Level")] });
        LevelBase level = isScene
            ? new SceneLevelBase(sceneIndex: 1, setAsActiveScene: true)
            : new TemplateLevelBase(new Template<LevelBehaviourBase>("Level", () => new SceneObject("Level").Add(new LevelBehaviourBase())));
        List<string> steps = [];

        // With no level loaded this only logs that the current level is already null.
        LevelUtility.UnloadCurrentLevel();
        // The text is put together when the callback runs, so the level must be in place and the
        // active scene settled by then.
        LevelUtility.LoadLevel(level, () => steps.Add($"loaded {game.Sees("Level")} in {Scenes.Active.Name}"), () => steps.Add("loading"));
        // The first load has claimed the current level, so this one is refused with a log entry
        // and adds no step.
        LevelUtility.LoadLevel(level);
        game.Wait(1);
        LevelUtility.UnloadCurrentLevel(() => steps.Add("unloaded"), () => steps.Add("unloading"));
        game.Wait(1);

        // Only the scene level becomes the active scene. The template level is placed while
        // "First" stays active.
        Assert.Equal(["loading", $"loaded True in {(isScene ? "Level" : "First")}", "unloading", "unloaded"], steps);
        Assert.Equal((null, false, "First"), (LevelUtility.CurrentLevel, game.Sees("Level"), Scenes.Active.Name));
        Assert.Equal((1, 1), (game.Logged("CurrentLevel is already null"), game.Logged("Current Level is not unloaded!")));
    });

    [Fact]
    public void ExtraParametersGoWithOneEventOnly() => Scenario.Run(game =>
    {
        game.LoadServices().StartVistral();
        PlayerDataManager.Instance.Initialize();
        game.WaitUntil(() => PlayerDataManager.Instance.IsReady);

        // Set once but followed by two fail events, of which only the first may carry the moves.
        LevelUtility.LevelFailExtraParameters = new() { ["moves"] = 9 };
        LevelUtility.SendLevelFailEvents(1);
        LevelUtility.SendLevelFailEvents(1);
        LevelUtility.LevelUp(sendEvent: true, autoSave: false);

        Assert.Equal(
            ["""level_end {"level_name":"level1","success":"False","moves":9}""", """level_end {"level_name":"level1","success":"False"}""", """level_up {"level":2}"""],
            ServicesRig.EventsAt(AnalyticsClient.ServiceName));
        // The attribution service gets the same three events, but without parameters.
        Assert.Equal(["level1_fail {}", "level1_fail {}", "level2_up {}"], ServicesRig.EventsAt(AttributionClient.ServiceName));
    });

    [Fact]
    public void TheTimerLeavesOutThePausesThatBeginWhileItRuns() => Scenario.Run(game =>
    {
        game.LoadServices();
        LevelUtility.InitializeTimer();
        Assert.Equal(0, LevelUtility.StopLevelTimer());

        // This pause begins before the timer starts, so the time spent in it still counts.
        GameLoop.SetPaused(true);
        LevelUtility.StartLevelTimer();
        // Each pause state takes effect after its frame. The frames of 1, 2 and 4 seconds count
        // and make 7, while the 40 seconds fall in a pause that began with the timer running.
        foreach (var (seconds, thenPaused) in ((double, bool)[])[(1, false), (2, true), (40, false), (4, false)])
        {
            game.Step(seconds);
            GameLoop.SetPaused(thenPaused);
        }

        Assert.Equal(7, LevelUtility.StopLevelTimer(), tolerance: 0.001);
    });
}
