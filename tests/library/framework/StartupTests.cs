/*
 * Checks that CheckLinguara logs the state of the localization at the moment of the call:
 * FailedToInitialize before InjectDefault and Initialized after it, one line for each call.
 */
using KorvanelGames.GameUtilities.Managers;
using KorvanelGames.GameUtilities.Models;
using KorvanelGames.Localization;
using KorvanelGames.Utilities;

namespace Tavorin.Library.Tests.Framework;

public class StartupTests
{
    [Fact]
    public void The_localization_is_reported_as_it_stands_when_asked() => Scenario.Run(game =>
    {
        game.StartFramework(new GameConfig { LogFlags = LogFlags.All });

        GameInitializeManager.Instance.CheckLinguara();
        Linguara.InjectDefault();
        GameInitializeManager.Instance.CheckLinguara();

        Assert.Equal(
            (1, 1),
            (game.Logged("Linguara initialized in 0 seconds: FailedToInitialize"), game.Logged("Linguara initialized in 0 seconds: Initialized")));
    });
}
