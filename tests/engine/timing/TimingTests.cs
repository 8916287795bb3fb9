/*
 * Checks routines, delayed calls, tweens, background work, asset loads and animators against a
 * clock that the test moves itself. Game.Step runs one frame and game.Wait runs frames for a given
 * time, so the outcomes do not hang on real delays. Most tests set up several timed things, let
 * time pass, and compare what has fired and what has not.
 */
namespace Tavorin.Engine.Tests;

public class TimingTests
{
    [Fact]
    public void ARoutineStartsAtOnceAndEndsWithItsObjectButATimedCallDoesNot() => Scenario.Run(game =>
    {
        game.Start();
        var owner = Scenes.Add(new UiRect("Owner")).Add<Mask>();
        (var steps, var calls) = (0, 0);

        owner.StartRoutine(Count());
        owner.CallAfter(0.5, () => calls++);
        owner.CallAfter(2, () => calls++);
        // A routine runs up to its first yield inside StartRoutine, before any frame.
        Assert.Equal(1, steps);

        game.Step();
        // Switching the object off ends the routine for good, and switching it on does not resume
        // it; the timed calls carry on.
        owner.Owner.Active = false;
        owner.Owner.Active = true;
        game.Wait(1);
        owner.Owner.Destroy();
        game.Wait(2);
        // The routine counted once at its start and once in the step. The 0.5 s call fired, and
        // the 2 s call was dropped when its object was destroyed, leaving nothing scheduled.
        Assert.Equal((2, 1, 0), (steps, calls, Scheduler.Count));

        IEnumerator<Wait> Count()
        {
            for (; ; )
            {
                steps++;
                yield return Wait.NextFrame;
            }
        }
    });

    [Fact]
    public void OnlyRealTimeGoesOnWhileTheGameIsFrozen() => Scenario.Run(game =>
    {
        game.Start();
        Time.Scale = 0;
        var fired = new List<string>();
        Scheduler.After(1, () => fired.Add("game"));
        Scheduler.After(1, () => fired.Add("real"), realTime: true);
        Tween.Over(null, 1, _ => { }).OnComplete(() => fired.Add("game tween"));
        Tween.Over(null, 1, _ => { }).InRealTime().OnComplete(() => fired.Add("real tween"));

        // Both waits add up to exactly the 1 s delay, so this catches a call that fires early as
        // well as one that never fires.
        game.Wait(0.95);
        Assert.Empty(fired);
        game.Wait(0.05);
        Assert.Equal(["real", "real tween"], fired);
    });

    [Fact]
    public void TweensReadTheirStartLateAndDieWithTheirTarget() => Scenario.Run(game =>
    {
        game.Start();
        SceneObject[] nodes = [SceneObject.Create("Delayed"), SceneObject.Create("Killed"), SceneObject.Create("Destroyed")];
        var completed = new List<string>();
        Array.ForEach(nodes, node => node.ScaleTo(4, 1).WithEase(Ease.Linear).WithDelay(1).OnComplete(() => completed.Add(node.Name)));
        game.Wait(0.5);
        // The change falls within the 1 s delay, before the tween has read its starting value.
        nodes[0].LocalScale = new Vector2(2);

        game.Wait(1);
        // At 1.5 s the tween is halfway from 2 to 4, which is 3. Had it read its start when it was
        // made, it would be halfway from 1 to 4, at 2.5.
        Assert.Equal(3, nodes[0].LocalScale.X, 1e-3);
        Tween.KillAll(nodes[1]);
        nodes[2].Destroy();
        game.Wait(1);

        Assert.Equal(["Delayed"], completed);
        // The killed tween stays where it was at 1.5 s, halfway from 1 to 4.
        Assert.Equal(2.5, nodes[1].LocalScale.X, 1e-3);
    });

    [Fact]
    public void AwaitContinuesOnTheMainThread() => Scenario.Run(game =>
    {
        game.Start();
        var work = Work();
        game.Step();
        // Reading the result of unfinished work would block the very thread that has to finish it.
        // The default (false, false) makes the check fail instead.
        Assert.Equal((false, true), work.IsCompleted ? work.Result : default);

        // The parts are evaluated in order: the first on a background thread, the second after the
        // await has come back.
        static async Task<(bool, bool)> Work() => (await Background.Compute(() => MainThread.IsCurrent), MainThread.IsCurrent);
    });

    [Fact]
    public void AnAssetReleasedWhileLoadingIsDisposedAndNeverReported() => Scenario.Run(game =>
    {
        game.Start();
        var asset = new MemoryStream();
        Assets.Sources.Add(key => key == "known" ? new AssetLocation(key, () => asset) : null);
        var released = Assets.Load<Stream>("known");
        var unknown = Assets.Load<Stream>("unknown");
        released.Completed += _ => Assert.Fail("A released load was reported.");
        // The release comes before the step in which the load would be reported, so the handler
        // must stay silent.
        released.Release();
        game.Step();

        // A MemoryStream cannot be read once disposed, which shows that the late asset was cleaned
        // up.
        Assert.False(asset.CanRead);
        Assert.IsType<KeyNotFoundException>(unknown.Error);
    });

    [Fact]
    public void AnAnimatorFollowsItsTriggerAndEndsOnce() => Scenario.Run(game =>
    {
        game.Start();
        var closed = 0;
        var dialog = new Dialog("Dialog");
        var animator = dialog.Animate(() => closed++);
        Scenes.Add(dialog.Root);
        // The opening pose applies as soon as the dialog joins the scene, so it never flashes at
        // full opacity.
        Assert.Equal(0, dialog.Root.Opacity);

        game.Wait(1);
        Assert.Equal((1, 0), (dialog.Root.Opacity, closed));
        animator.SetBool("close", true);
        game.Wait(1);
        // The end callback belongs to closing alone: it was still at 0 after the opening had
        // finished.
        Assert.Equal((0, 1), (dialog.Root.Opacity, closed));
    });
}
