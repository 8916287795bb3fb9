/*
 * Tests how the Orvessa registry mounts, finds, moves and unmounts screens, with ProbeScreen as
 * the example. Start supplies what mounting needs, a template resource and an object with the root
 * tag, and returns the shared registry. Destruction and asynchronous mounting finish in a later
 * frame, so tests step the game before they look at the result.
 */
using KorvanelGames.OrvessaCore.Runtime;

namespace Tavorin.Library.Tests.UiFramework;

public class RegistryTests
{
    [Fact]
    public void MountedScreensAreInactiveAndFoundInOrderUntilUnmounted() => Scenario.Run(game =>
    {
        var registry = Start(game);
        var first = registry.Mount<ProbeScreen>()!;
        // Mounting through the root object must register the screen just as the registry's own
        // Mount does.
        var second = registry.UiRoot.Mount<ProbeScreen>()!;

        Assert.False(first.Owner.Active);
        Assert.Equal(Orvessa.UIRootTag, first.Owner.Parent!.Tag);
        Assert.Same(first, registry.FindFirst<ProbeScreen>());
        Assert.Equal([first, second], registry.FindAll<Controller>());

        registry.Unmount<ProbeScreen>();
        game.Step();
        Assert.False(registry.IsAny());
        Assert.True(first.IsDestroyed && second.IsDestroyed);
    });

    [Fact]
    public void MountSingleMovesTheLiveScreenAndReplacesADestroyedOne() => Scenario.Run(game =>
    {
        var registry = Start(game);
        var first = registry.MountSingle<ProbeScreen>()!;
        first.Owner.Active = true;
        var elsewhere = SceneObject.Create("Elsewhere");

        Assert.Same(first, registry.MountSingle<ProbeScreen>(elsewhere));
        Assert.Same(elsewhere, first.Owner.Parent);
        Assert.True(first.Owner.Active);

        elsewhere.Destroy();
        game.Step();
        // The order of these three checks matters. The registry still counts the destroyed screen
        // until FindFirst comes across it, returns null and drops it.
        Assert.True(registry.IsAny<ProbeScreen>());
        Assert.Null(registry.FindFirst<ProbeScreen>());
        Assert.False(registry.IsAny<ProbeScreen>());
        Assert.NotSame(first, registry.MountSingle<ProbeScreen>());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EitherLoaderMountsInALaterFrame(bool keyed) => Scenario.Run(game =>
    {
        var registry = Start(game);
        if (keyed)
        {
            Assets.Sources.Add(key => key == nameof(ProbeScreen) ? new AssetLocation(key, () => ProbeScreen.Template) : null);
            registry.Loader = new KeyedAssetUiLoader();
            // The keyed loader cannot load synchronously, so a plain Mount has to throw instead of
            // returning null.
            Assert.Throws<NotSupportedException>(() => registry.Mount<ProbeScreen>());
        }

        ProbeScreen? mounted = null;
        registry.MountSingleAsync<ProbeScreen>(screen => mounted = screen);
        // The callback must not run inside the call itself, whichever loader is used.
        Assert.Null(mounted);

        game.WaitUntil(() => mounted is not null);
        Assert.Same(mounted, registry.FindFirst<ProbeScreen>());
    });

    [Fact]
    public void AMissingRootThrowsAndAMissingTemplateIsLogged() => Scenario.Run(game =>
    {
        game.Start();
        Assert.Throws<MissingReferenceException>(() => Orvessa.Instance.Mount<ProbeScreen>());

        SceneObject.Create("Root").Tag = Orvessa.UIRootTag;
        Assert.Null(Orvessa.Instance.Mount<ProbeScreen>());
        Orvessa.Instance.MountAsync<ProbeScreen>(_ => Assert.Fail("Nothing was mounted."));
        game.Step();

        // One line comes from Mount and one from MountAsync, whose callback must not be called at
        // all.
        Assert.Equal(2, game.Logged("ProbeScreen cannot not be loaded."));
        Assert.False(Orvessa.Instance.IsAny());
    });

    /// <summary>
    /// Opening takes 0.5 seconds. After 0.1 the view is still opening and closing destroys the
    /// screen at once, while after 0.6 it is open and the closing transition plays first.
    /// </summary>
    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.6, true)]
    public void UnmountOnCloseWaitsForTheTransitionOnlyOnceTheViewIsOpen(double secondsOpen, bool waits) => Scenario.Run(game =>
    {
        var screen = Start(game).Mount<ProbeScreen>()!;
        screen.SetToUnmountOnClose = true;
        screen.Open();
        // Open does not activate the screen within the same call.
        Assert.False(screen.Owner.Active);

        game.Wait(secondsOpen);
        screen.Close();
        game.Step();
        Assert.Equal(waits, !screen.IsDestroyed);

        game.Wait(0.5);
        Assert.True(screen.IsDestroyed);
        Assert.False(Orvessa.Instance.IsAny());
    });

    private static Orvessa Start(TestGame game)
    {
        game.Start();
        Resources.Replace("Orvessa/ProbeScreen", ProbeScreen.Template);
        // Without an object carrying this tag, Mount throws MissingReferenceException.
        SceneObject.Create("Root").Tag = Orvessa.UIRootTag;
        return Orvessa.Instance;
    }
}
