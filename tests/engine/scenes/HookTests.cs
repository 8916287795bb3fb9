/*
 * Checks when component hooks run, how scenes are built, loaded and replaced, and how failures in
 * callbacks are contained. The Recorder component notes each hook by name, so a test can compare
 * the whole sequence at once. Activation changes call their hooks straight away, while start,
 * update and destruction wait for a game step. Each test gets its own game from Scenario.Run and
 * must start it before it uses scenes.
 */
using SkiaSharp;

namespace Tavorin.Engine.Tests;

public class HookTests
{
    [Fact]
    public void HooksRunInOrderOnceTheTreeIsActiveInAScene() => Scenario.Run(game =>
    {
        game.Start();
        var root = new SceneObject("Root") { Active = false };
        var recorder = root.Child("Child").Add<Recorder>();
        Scenes.Add(root);
        game.Step();
        // An inactive root holds back even the create hook of its child.
        Assert.Empty(recorder.Calls);

        root.Active = true;
        game.Step();
        root.Active = false;
        // Switching off and on again within a frame gives a disable and an enable, but start does
        // not run a second time.
        root.Active = true;
        root.Destroy();
        // Destroy only marks the tree; it still gets one more update in the next step, and then
        // disable and destroy.
        Assert.False(recorder.IsDestroyed);
        game.Step();

        Assert.Equal(["create", "enable", "start", "update", "disable", "enable", "update", "disable", "destroy"], recorder.Calls);
        Assert.True(recorder.IsDestroyed);
    });

    [Fact]
    public void AnObjectThatHidesItselfAtCreationIsNeverEnabled() => Scenario.Run(game =>
    {
        game.Start();
        var root = new SceneObject("Root");
        // The first component hides the root from inside its create hook. Its own enable is then
        // skipped, and the second component, whose turn had not come, is not even created.
        var first = root.Add(new Recorder { Created = () => root.Active = false });
        var second = root.Add<Recorder>();
        Scenes.Add(root);
        game.Step();

        Assert.Equal(["create"], first.Calls);
        Assert.Empty(second.Calls);
    });

    [Fact]
    public void AnExceptionEndsThatCallbackAlone() => Scenario.Run(game =>
    {
        // The exception has to be announced beforehand, since this run throws it on purpose.
        game.Start().ExpectException("on purpose");
        static void Fail() => throw new InvalidOperationException("on purpose");
        var survivors = 0;

        var recorder = SceneObject.Create("Broken").Add(new Recorder { Created = Fail });
        Scheduler.After(0, Fail);
        Scheduler.After(0, () => survivors++);
        // This tween lasts 1 s, but its first exception ends it, so it adds one log entry and not
        // one for each frame.
        Tween.Over(null, 1, _ => Fail());
        // A tween of zero length still calls its setter once.
        Tween.Over(null, 0, _ => survivors++);
        MainThread.Post(Fail);
        MainThread.Post(() => survivors++);
        game.Wait(0.1);

        Assert.Contains("update", recorder.Calls);
        // The survivors are the scheduled call, the zero-length tween and the posted call. The
        // four logged failures are the create hook and the failing one of each of those kinds.
        Assert.Equal((3, 4), (survivors, game.Logged("on purpose")));
    });

    [Fact]
    public void TheFirstSceneShowsAsBuiltBeforeAnyOfItRunsAndThenComesToLife() => Scenario.Run(game =>
    {
        Recorder? recorder = null;
        SceneObject Build()
        {
            var canvas = Canvas.Create("Canvas");
            canvas.Panel("Red", Color.Rgb(0xFF0000)).Sized(200, 200);
            recorder = canvas.Add<Recorder>();
            return canvas;
        }

        SKColor Middle(SKBitmap bitmap) => bitmap.GetPixel(Screen.Width / 2, Screen.Height / 2);
        SKColor before = default;
        game.Start(new GameDefinition("Test", "test", "1") { Scenes = [Build] }, arrange: () =>
        {
            // Builds the scene ahead of its first frame, so that it can be drawn while no hook has
            // run yet.
            GameLoop.BuildFirstScene();
            using var shown = game.Render();
            before = Middle(shown);
            Assert.Empty(recorder!.Calls);
        });

        game.Step();
        using var after = game.Render();
        Assert.Equal((SKColors.Red, SKColors.Red), (before, Middle(after)));
        Assert.Equal(["create", "enable", "start", "update"], recorder!.Calls);
        // A single "Red" shows that the scene built early was used, and not built a second time.
        Assert.Single(Scenes.World.SelfAndDescendants(), node => node.Name == "Red");
    });

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButWhatIsKept() => Scenario.Run(game =>
    {
        game.Start(new GameDefinition("Test", "test", "1") { Scenes = [() => new SceneObject("First"), () => new SceneObject("Second")] });
        var passing = SceneObject.Create("Passing");
        var kept = Scenes.KeepAcrossLoads(new SceneObject("Lasting"));

        var load = Scenes.LoadAsync(1);
        // Holding activation back stops the load at 0.9, however long it waits; the old scene
        // stays until it is allowed.
        load.AllowActivation = false;
        game.Wait(1);
        Assert.Equal((0.9f, false, false), (load.Progress, load.IsDone, game.Sees("Second")));

        load.AllowActivation = true;
        game.Step();
        // One step is enough for the switch. It destroys the passing object, and spares the one
        // handed to KeepAcrossLoads.
        Assert.Equal((1f, "Second", true, false), (load.Progress, Scenes.Active.Name, passing.IsDestroyed, kept.IsDestroyed));
    });

    [Fact]
    public void ARectangleKeepsItsPlaceAndSizeWhenItMovesFromACanvasToTheWorld() => Scenario.Run(game =>
    {
        game.Start();
        var hand = Scenes.Add(Canvas.Create("Canvas")).Area("Hand").At(Anchor.BottomLeft, 40, 60, 100, 100);
        // The expected point fits a 1080 by 1920 canvas centred on the origin at 0.01 world units
        // each: (40 - 540) * 0.01 = -5 and (60 - 960) * 0.01 = -9.
        Assert.Equal(0, Vector2.Distance(new(-5, -9), hand.Position), 1e-4);

        var board = Scenes.Add(new SceneObject("Board") { LocalScale = new(0.5f), LocalPosition = new(1, 2) });
        hand.SetParent(board);

        Assert.Equal(0, Vector2.Distance(new(-5, -9), hand.Position), 1e-4);
        // The board is scaled by 0.5, so the hand's local scale has to double for its world scale
        // to stay at 0.01.
        Assert.Equal(0.01f, hand.WorldScale.X, 1e-6f);
    });

    private sealed class Recorder : Component
    {
        public List<string> Calls { get; } = [];

        public Action? Created { get; init; }

        protected override void OnCreate()
        {
            // The name is noted before the callback runs, so "create" is recorded even when the
            // callback throws.
            Calls.Add("create");
            Created?.Invoke();
        }

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnUpdate() => Calls.Add("update");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
