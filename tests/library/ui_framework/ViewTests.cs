/*
 * Checks how views open, close, reverse and reset, by the events they raise, the scaled time they
 * take and the state they end in. Each test runs inside Scenario.Run and starts the game on the
 * Bare definition before it makes a view, then moves time on with Wait, WaitUntil or Step. Make
 * picks a view by the name of its kind, and Place puts one on a new canvas. Listen has to come
 * before the first Open, as it records only what is raised once it has subscribed.
 */
using KorvanelGames.OrvessaCore.Runtime;
using Tavorin.Game;

namespace Tavorin.Library.Tests.UiFramework;

public class ViewTests
{
    private static GameDefinition Bare => TavorinGame.Definition with { RunsHooksOf = _ => false, Scenes = [] };

    [Theory]
    [InlineData("empty", 0)]
    [InlineData("animated", 0.25)]
    [InlineData("tween", 0.5)]
    [InlineData("scaled", 0.5)]
    [InlineData("scheduled", 0.5)]
    public void EveryTransitionBeginsAndEndsOnceInItsTime(string kind, double seconds) => Scenario.Run(game =>
    {
        game.Start(Bare);
        var view = Make(kind);
        var events = Listen(view);

        view.Open();
        game.WaitUntil(() => view.IsOpen);
        Assert.Equal(seconds, Time.Scaled, 0.02);

        view.Close();
        game.WaitUntil(() => !view.IsOpen);
        // The clock is not restarted after the opening, so a closing of equal length brings it to
        // twice the time: 0.25 s each way reads as 0.5 for the animated view. The tolerance
        // doubles with it.
        Assert.Equal(2 * seconds, Time.Scaled, 0.04);

        view.ResetView();
        game.Wait(1);
        Assert.Equal(["opening", "opened", "closing", "closed"], events);
    });

    [Theory]
    [InlineData("animated")]
    [InlineData("tween")]
    [InlineData("scaled")]
    [InlineData("scheduled")]
    public void AnOpenThatIsReversedNeverEnds(string kind) => Scenario.Run(game =>
    {
        game.Start(Bare);
        var view = Make(kind);
        view.ResetBeforeOpenCall = false;
        var events = Listen(view);

        view.Open();
        // Shorter than the quickest kind here, 0.25 s, so Close meets an opening still under way.
        // The empty kind is not tried, since it opens in no time and cannot be caught halfway.
        game.Wait(0.1);
        view.Open();
        view.Close();
        view.Close();
        game.Wait(1);

        Assert.Equal(["opening", "closing", "closed"], events);
        Assert.Equal(Vector2.Zero, view.FindInChildren("Root")!.LocalScale);
    });

    [Theory]
    [InlineData(false, "add", "coins 7", "remove", "add", "coins 7", "remove")]
    [InlineData(true)]
    public void HandlersAndThenTheModelAreBoundFromOpenToClose(bool frozen, params string[] expected) => Scenario.Run(game =>
    {
        game.Start(Bare);
        var screen = ProbeScreen.Template.Instantiate();
        screen.View.KeepBindingsOnWhenClosed = frozen;

        screen.Open();
        // Opening an open screen unbinds and binds again, hence "remove", "add", "coins 7" in the
        // middle of the expected notes. With the bindings kept on, no notes are expected at all.
        screen.Open();
        screen.Close();
        // Set after the close, so a "coins 8" among the notes would mean that the model was still
        // bound.
        screen.Model.Set("Coins", 8);

        Assert.Same(screen.Model, screen.View.Model);
        Assert.Equal(expected, screen.View.Notes);
    });

    [Fact]
    public void ATimedTransitionHoldsItsLocksAndReversesFromWhereItIs() => Scenario.Run(game =>
    {
        game.Start(Bare);
        var view = Place(new StandaloneScaledView());
        view.ContentRoot.PillButton("Play");
        view.CreateBgLock();
        view.CreateInputLock();
        Assert.Equal(["BgOverlay", "Root", "LockOverlay"], view.Owner.Children.Select(child => child.Name));

        view.Open();
        game.Wait(0.25);
        Assert.Equal(0.5, view.ContentRoot.LocalScale.X, 0.04);
        Assert.False(game.CanTap(game.Find("Play")));

        view.Close();
        game.WaitUntil(() => !view.IsClosing);
        // The opening was stopped at half scale after 0.25 s, and the way back from there takes
        // another 0.25 s. A closing that began at full scale would end at 0.75.
        Assert.Equal(0.5, Time.Scaled, 0.04);
        Assert.DoesNotContain(view.Owner.Children, child => child.Active);
    });

    [Fact]
    public void AResetInTheMiddleOfATimedTransitionStaysReset() => Scenario.Run(game =>
    {
        game.Start(Bare);
        var view = Place(new StandaloneScaledView());
        view.Open();
        game.Wait(0.25);
        view.ResetView();
        // Long enough for the interrupted opening to have finished, had the reset left it running;
        // the scale would then no longer be zero.
        game.Wait(1);

        Assert.Equal(Vector2.Zero, view.ContentRoot.LocalScale);
    });

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0f)]
    public void AnInactiveOrInstantViewOpensWithoutWaiting(bool active, float duration) => Scenario.Run(game =>
    {
        game.Start(Bare);
        var view = Place(new StandaloneCurveScaleView { Duration = duration });
        view.Owner.Active = active;
        view.Open();
        // An inactive view is open as soon as Open returns, whatever its duration. An active one
        // with a duration of zero still needs the single step below.
        Assert.Equal(!active, view.IsOpen);

        game.Step();
        Assert.True(view.IsOpen);
        Assert.Equal(Vector2.One, view.ContentRoot.LocalScale);
    });

    [Fact]
    public void AFadeFollowsItsCurveAndNeedsSomethingToFade() => Scenario.Run(game =>
    {
        game.Start(Bare);
        var view = Place(new StandaloneCurveFadeView());
        Assert.Throws<NotSupportedException>(view.OnValidate);

        var image = view.ContentRoot.Add(new Image { Color = Theme.Teal });
        view.OnValidate();
        view.Open();
        // Two frames of 0.125 s add up to exactly 0.25 s, so the colour can be compared without a
        // tolerance. The expected 0.15625 equals 3t² − 2t³ at t = 0.25, that is 0.1875 − 0.03125.
        game.Wait(0.25, frameSeconds: 0.125);
        Assert.Equal(Theme.Teal.WithAlpha(0.15625f), image.Color);
    });

    [Fact]
    public void ABlockerWithAViewIsOpenedAndClosed() => Scenario.Run(game =>
    {
        game.Start(Bare);
        var root = Canvas.Create("Screen");
        var view = root.Add<StandaloneEmptyView>();
        view.CreateInputLock();
        var blocker = view.ForegroundBlocker!.Add<StandaloneEmptyView>();
        blocker.ContentRoot = blocker.Owner.Panel("Shade", Theme.Shade).Rect;
        Scenes.Add(root);

        view.InputLock = true;
        Assert.Same(blocker.ContentRoot, Pointer.ObjectAt(Screen.Size / 2));
        view.InputLock = false;
        Assert.Null(Pointer.ObjectAt(Screen.Size / 2));
    });

    private static View Make(string kind)
    {
        // The tween kind returns early with the view of the probe screen, past the OnValidate call
        // that the other kinds get. "scaled" and "scheduled" share the last arm of the switch and
        // differ only in UseRoutineScheduler, so a misspelt kind would pass as "scaled".
        if (kind == "tween")
        {
            return ProbeScreen.Template.Instantiate().View;
        }

        View view = kind switch
        {
            "empty" => Place(new StandaloneEmptyView()),
            "animated" => Place(new StandaloneAnimatedView()),
            _ => Place(new StandaloneScaledView { UseRoutineScheduler = kind == "scheduled" }),
        };

        ((IValidated)view).OnValidate();
        return view;
    }

    private static T Place<T>(T view)
        where T : BaseView<NoModel>
    {
        // The canvas is in the scene before the view is added to it, and the content root is
        // validated last, so callers can use ContentRoot at once.
        Scenes.Add(Canvas.Create("Screen")).Add(view).ValidateContentRoot();
        return view;
    }

    private static List<string> Listen(View view)
    {
        List<string> events = [];
        view.OnOpenBegin += () => events.Add("opening");
        view.OnOpenEnd += () => events.Add("opened");
        view.OnCloseBegin += () => events.Add("closing");
        view.OnCloseEnd += () => events.Add("closed");
        return events;
    }
}
