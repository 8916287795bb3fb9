/*
 * Plays on the level map as a user would: opening, scrolling, tapping tiles and coming back from a
 * level. The map makes tiles and loads pictures as they are needed, so the tests check both what
 * can be tapped and how much is held. Wheel does the long scrolls, with positive notches towards
 * level 1 and negative ones towards the last level.
 */
using UI.Controllers;
using static Tavorin.Game.Tests.Player;

namespace Tavorin.Game.Tests;

public class MapTests
{
    [Theory]
    [InlineData(540, 960, 1, 2)]
    [InlineData(540, 960, 350, 2)]
    [InlineData(540, 960, 700, 2)]
    [InlineData(768, 1024, 350, 3)]
    public void OpensAtThePlayersLevelAndMakesOnlyTheTilesItNeeds(int width, int height, int levelNo, int columns) => Scenario.Run(game =>
    {
        game.Host.Display = new(width, height);
        game.LaunchAtLevel(levelNo);
        // The tile must be in reach right after the launch and still be there once the map has had
        // a second to settle.
        Assert.True(game.CanTap(game.Find($"Level{levelNo}/Play")));

        game.Wait(1);
        var episode = Scenes.Find<MapEpisodeController>()!;
        Assert.True(game.CanTap(game.Find($"Level{levelNo}/Play")));
        Assert.True(game.CanTap(game.Find("TodayCard/Play")));
        Assert.Equal(columns, episode.ViewGrid.Columns);
        // Tiles are made from level 1 up to a little past the player's: at level 350 there may be
        // 350 to 400 of them, not all 700.
        Assert.InRange(episode.Levels.Count, levelNo, levelNo + 50);
    });

    [Fact]
    public void ALevelBeyondAShortenedListFocusesTheLastTile() => Scenario.Run(game =>
    {
        // The player stands at level 200 while the remote list is cut to its first 30 puzzles, so
        // there is no tile for the player's own level.
        game.LaunchAtLevel(200, () => Remote.PuzzleIDs = string.Join(", ", Remote.PuzzleIDs.Split(", ").Take(30))).Wait(0.5);
        Assert.True(game.CanTap(game.Find("Level30")));
        Assert.True(game.Sees("Level30/Picture"));
        Assert.False(game.Sees("Map/Lock"));
    });

    [Fact]
    public void AWinUnlocksTheNextLevelAndTheMapFollows() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(10);
        // Noted before the win, because afterwards the map must have scrolled to put Level11 at
        // this same height.
        var place = game.PointOf(game.Find("Level10"));
        game.Tap("Level11");
        game.Wait(0.5);
        Assert.Equal(GuiState.Main, OnScreen);
        // The tap on the locked Level11 must not touch the count of plays without internet either.
        Assert.False(Preferences.HasKey(MainScreenController.PLAY_WITHOUT_INTERNET_COUNT));

        game.Tap("Level10");
        game.WaitForTray().Win().Wait(0.5);

        Assert.Null(game.Find("Level10/Picture").Get<Image>()!.Material);
        Assert.Equal("Level11", Assert.Single(game.FindAll("Tiles/Play")).Parent!.Name);
        Assert.Equal(place.Y, game.PointOf(game.Find("Level11")).Y, tolerance: 1);
        Assert.Equal($"{Profile.Coin}", game.TextOf("Coins/Count"));
    });

    [Fact]
    public void APlayedLevelOffersShowOrContinueAndReset() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(4).Tap("Level3");
        game.WaitForTray().Place(2).Leave();
        var puzzleId = LevelManager.Instance.GetLevelId(3);
        game.Wait(0.5);
        Assert.Equal($"%{GameplayManager.GetPuzzleData(puzzleId)!.GetPercent()}", game.TextOf("Level3/Percent"));

        // The steps build on each other: cancelling keeps the saved game, continuing resumes it
        // with its two steps, winning it turns the caption to Show, and Reset deletes the saved
        // data.
        Choose(game, "Cancel", "Continue");
        Assert.Equal(GuiState.Main, OnScreen);

        Choose(game, "Show", "Continue");
        Assert.Equal(2, GameplayManager.GetPuzzleData(puzzleId)!.TotalStepNumber);
        game.WaitForTray().Win().Wait(0.5);
        Assert.False(game.Sees("Level3/Percent"));
        // Level 3 was already behind the player, so winning it now unlocks nothing.
        Assert.Equal(4, Profile.OpenedLevel);

        Choose(game, "Show", "Show");
        Assert.Equal(GuiState.Show, OnScreen);
        game.Tap("ShowScreen/Skip");
        game.WaitThroughAds(() => OnScreen == GuiState.Main);

        Choose(game, "Reset", "Show");
        Assert.Equal(GuiState.GamePlay, OnScreen);
        Assert.Null(GameplayManager.GetPuzzleData(puzzleId));

        // The same button carries either caption, so the caption is what tells whether the game
        // sees the level as unfinished or won.
        static void Choose(TestGame game, string button, string caption)
        {
            game.Tap("Level3");
            game.Wait(0.5);
            Assert.Equal(caption, game.TextOf("ChoosingPanel/Show"));
            game.Tap($"ChoosingPanel/{button}");
            game.Wait(0.5);
        }
    });

    [Fact]
    public void OfflineOnlyEveryThirdTapIsRefused() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(2);
        game.Host.Reachability = NetworkReachability.NotReachable;
        // Taps 1 and 2 play, tap 3 is refused, and tap 4 plays again. The single log entry below
        // confirms that one refusal.
        for (var tap = 1; tap <= 4; tap++)
        {
            game.Tap("Level2");
            game.Wait(1);
            Assert.Equal(tap == 3, game.Sees("NoInternet"));
            if (tap == 3)
            {
                Assert.Equal(GuiState.Main, OnScreen);
                game.Tap("NoInternet/Ok");
            }
            else
            {
                game.WaitForTray().Place(1).Leave();
            }
        }

        Assert.Equal(1, game.Logged("Opened No Internet Panel levelNo-> 2"));
    });

    [Fact]
    public void ATileFarFromTheNewestLevelShowsWhatWasPlayedOnIt() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(100).Wait(0.5);
        Wheel(game, 1000);
        game.Tap("Level2");
        game.WaitForTray().Place(1).Leave().Wait(0.5);
        // Coming back from the level can move the map, so it is scrolled to the top again before
        // the tile is read.
        Wheel(game, 1000);
        Assert.True(game.Sees("Level2/Percent"));
    });

    [Fact]
    public void ScrollsFromEndToEndInBoundedMemoryAndThenRests() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(1).Wait(0.5);
        // Taken once the map has settled, so that the later difference counts just what scrolling
        // loaded.
        var sprites = Sprite.LoadedCount;
        var today = game.Find("TodayCard");
        SceneObject[] TilesInReach() => [.. game.Find("Tiles").Children.Where(game.CanTap)];

        // The last tile in reach tells how far the map has come. After each scroll and drawn
        // frame, no tile in reach may lack its picture.
        while (TilesInReach()[^1].Name != "Level700")
        {
            Wheel(game, -20);
            game.Render().Dispose();
            Assert.All(TilesInReach(), tile => Assert.True(tile.Find("Picture")!.Active, tile.Name));
        }

        // With hundreds of tiles passed, a rise of at most 60 sprites means that pictures are
        // released on the way. The lower bound of 1 proves that scrolling loaded some.
        Assert.InRange(Sprite.LoadedCount - sprites, 1, 60);
        Assert.False(game.CanTap(today));

        // Pulling down by two fifths of the screen's height brings the card back, even at the far
        // end of the map.
        game.Drag(Screen.Size * new Vector2(0.5f, 0.7f), Screen.Size * new Vector2(0.5f, 0.3f));
        Assert.True(game.CanTap(today));

        Wheel(game, 1000);
        Assert.True(game.CanTap(game.Find("Level1/Play")));
        // Gives pictures and movement time to finish. After one last drawn frame, two idle seconds
        // must not ask for another.
        for (var i = 0; i < 10; i++)
        {
            game.Render().Dispose();
            game.Wait(0.3);
        }

        game.Render().Dispose();
        game.Wait(2);
        Assert.False(Renderer.NeedsDraw);
    });

    private static void Wheel(TestGame game, float notches)
    {
        Pointer.Move(Screen.Size / 2);
        Pointer.Wheel(notches);
        game.Wait(1.2, frameSeconds: 0.1);
    }
}
