/*
 * Checks how the two singleton base classes find, create or refuse an instance, and how an
 * initialization result reaches its listeners. The tests start the framework inside a Scenario
 * before they touch an Instance. Two private subclasses are the subjects: Quiet adds nothing to
 * its base, while Keeper records what Instance returned during its creation and reports two
 * results from a single Initialize call.
 */
using KorvanelGames.Tolvik;
using static KorvanelGames.Tolvik.InitializationResult;

namespace Tavorin.Library.Tests.Framework;

public class SingletonTests
{
    [Fact]
    public void A_missing_scene_singleton_is_made_knows_itself_and_outlives_the_scene() => Scenario.Run(game =>
    {
        game.StartFramework();
        var keeper = Keeper.Instance;
        var doomed = SceneObject.Create("Doomed");

        Scenes.LoadAsync(0);
        // The loss of an ordinary object proves that the old scene is gone, so the keeper's
        // survival below is a real result.
        game.WaitUntil(() => doomed.IsDestroyed);

        Assert.Same(keeper.Owner, game.Find("[Keeper]"));
        Assert.Same(keeper, keeper.InstanceAtCreation);
    });

    [Fact]
    public void A_scene_singleton_in_the_scene_is_found() => Scenario.Run(game =>
    {
        game.StartFramework();
        var placed = SceneObject.Create("Placed").Add<Keeper>();

        Assert.Same(placed, Keeper.Instance);
        Assert.False(game.Sees("[Keeper]"));
    });

    [Fact]
    public void A_scene_singleton_is_not_made_anew_once_one_was_destroyed() => Scenario.Run(game =>
    {
        game.StartFramework();
        SceneObject.Create("Placed").Add<Quiet>().Owner.Destroy();
        game.Step();

        Assert.Null(Quiet.Instance);
        // Both reads give null, but the message is logged for the first one alone, hence the count
        // of 1 below.
        Assert.Null(Quiet.Instance);
        Assert.Equal(1, game.Logged("Quiet has already destroyed, returning null."));
    });

    [Fact]
    public void A_second_result_changes_the_state_but_calls_nobody_back() => Scenario.Run(game =>
    {
        game.StartFramework();
        var keeper = Keeper.Instance;
        List<string> heard = [];
        keeper.WhenReady(result => heard.Add($"{result}"));
        keeper.WhenInitialized(() => heard.Add("initialized"));
        keeper.WhenFailedToInitialize(() => heard.Add("failed"));

        keeper.Initialize();

        // Callbacks answer to the first result, so WhenInitialized stays silent although the later
        // Initialized does reach State.
        Assert.Equal(["FailedToInitialize", "failed"], heard);
        Assert.Equal(Initialized, keeper.State.Value);
    });

    private sealed class Quiet : SingletonBehaviour<Quiet>;

    private sealed class Keeper : AsyncSingletonBehaviour<Keeper>
    {
        public Keeper? InstanceAtCreation { get; private set; }

        /// <summary>
        /// Reading Instance here checks that the singleton is already registered while it is still
        /// being created.
        /// </summary>
        protected override void OnCreate() => InstanceAtCreation = Instance;

        protected override void Initialize(Action<InitializationResult> setResult)
        {
            setResult(FailedToInitialize);
            setResult(Initialized);
        }
    }
}
