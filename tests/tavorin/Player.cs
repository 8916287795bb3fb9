using System.Text.Json;
using KorvanelGames.GameUtilities.Models;
using Tavorin.Platform.Analytics;

namespace Tavorin.Game.Tests;

/// <summary>What a player does, done with the pointer.</summary>
public static class Player
{
    public static GuiState OnScreen => Scenes.Find<UIManager>()?.CurrentState ?? GuiState.Init;

    public static UserModel Profile => ProfileManager.Instance.User.UserProfile;

    public static FirebaseRemoteSettings Remote => Resources.Load<FirebaseRemoteSettings>("Config/FirebaseRemoteSettings")!;

    public static SlotController Tray => GameplayManager.Instance.SlotController;

    public static Puzzle Board => GameState.CurPuzzle.Value;

    /// <summary>The key of a missing piece of this stage; null when the picture is complete.</summary>
    public static string? NextPiece => Board.FirstUnplaced(GameState.CurStage.Value, GameplayManager.GetPuzzleData(Board.PuzzleID));

    /// <summary>The analytics events of one name in this run.</summary>
    public static IEnumerable<JournalEntry> Events(string name) => AnalyticsJournal.Entries.Where(entry => entry.Event == name);

    public static Vector2 HomeOf(string key) => Screen.FromWorld(Board.PuzzleDrawDict[key].Draw.Owner.Position);

    /// <summary>Writes the saves of a player who has done the tutorial and has come as far as a level.</summary>
    public static void SaveAsReached(int levelNo)
    {
        Preferences.SetInt("userConsent", 1);
        Preferences.SetInt(PuzzleConstants.TutorialCompleted, 1);
        Preferences.SetString(ProfileManager.PlayerPrefsUser, JsonSerializer.Serialize(new UserModel { OpenedLevel = levelNo }));
    }

    extension(TestGame game)
    {
        /// <summary>Starts the game on whatever the data folder holds, confirms the consent prompt if it comes, and waits for the first screen.</summary>
        public TestGame Launch(Action? arrange = null)
        {
            game.Start(TavorinGame.Definition, arrange);
            if (!Preferences.HasKey("userConsent"))
            {
                game.Tap("ConsentPrompt/Accept");
            }

            game.WaitUntil(() => OnScreen != GuiState.Init);
            return game;
        }

        /// <summary>Starts as a player who has done the tutorial and has come as far as a level.</summary>
        public TestGame LaunchAtLevel(int levelNo, Action? arrange = null) => game.Launch(() =>
        {
            SaveAsReached(levelNo);
            arrange?.Invoke();
        });

        /// <summary>Wheels the map to a level's tile and taps it.</summary>
        public void TapTile(int levelNo)
        {
            game.Wait(0.3);
            game.WheelTo(game.Find($"Tiles/Level{levelNo}"), Screen.Size / 2, Axis.Vertical);
            game.Tap($"Tiles/Level{levelNo}");
        }

        /// <summary>Goes straight into a level, past the map.</summary>
        public TestGame OpenLevel(int levelNo)
        {
            GameManager.Instance.StartLevel(levelNo);
            return game.WaitForTray();
        }

        public TestGame WaitForTray()
        {
            game.WaitUntil(() => game.Sees("Slots") && Tray.SlotDict.Values.All(slot => slot.SlotRTF.Width <= Tray.SlotSize.X) && Board.Owner.LocalScale.X == 1);
            return game;
        }

        /// <summary>Wheels the tray to a piece and lifts it. The pointer stays down.</summary>
        public void Lift(string key)
        {
            var slot = Tray.SlotDict[key];
            game.WaitUntil(() => slot.SlotImg.RaycastTarget);
            game.WheelTo(slot.Owner, game.PointOf(Tray.ScrollView.Rect), Axis.Horizontal);
            Pointer.Down(game.PointOf(slot.Owner));
            game.Glide(Pointer.Position + new Vector2(0, Screen.Height / 12f), 0.05);
            game.Wait(0.4, frameSeconds: 0.1);
        }

        /// <summary>Drags a piece to its place and lets go. It is still on its way then.</summary>
        public void Bring(string key)
        {
            game.Lift(key);
            game.Glide(HomeOf(key), 0.05);
            Pointer.Up(Pointer.Position);
        }

        /// <summary>Places pieces, all that are left unless told otherwise.</summary>
        public TestGame Place(int count = int.MaxValue)
        {
            for (; count > 0 && NextPiece is { } key; count--)
            {
                game.Bring(key);
                game.WaitUntil(() => NextPiece != key, limit: 2, what: $"piece {key} of puzzle {Board.PuzzleID} lands");
            }

            return game;
        }

        /// <summary>Waits for something, turning down the rating prompt and closing any full-screen ad on the way.</summary>
        public void WaitThroughAds(Func<bool> condition) => game.WaitUntil(() =>
        {
            foreach (var wayOut in game.FindAll("FullScreenAd/Close").Concat(game.FindAll("RatingPrompt/Later")).Where(game.CanTap).Take(1).ToList())
            {
                game.Tap(game.PointOf(wayOut));
            }

            return condition();
        });

        /// <summary>Finishes the puzzle on the board, skips its animation and goes on to the main screen.</summary>
        public TestGame Win()
        {
            game.Place().Tap("GameScreen/Skip");
            game.WaitThroughAds(() => game.Sees("WinPanel"));
            game.Tap("WinPanel/Continue");
            game.WaitUntil(() => OnScreen == GuiState.Main);
            return game;
        }

        /// <summary>Leaves a level by the back button.</summary>
        public TestGame Leave()
        {
            game.Tap("GameScreen/Back");
            game.WaitThroughAds(() => OnScreen == GuiState.Main);
            return game;
        }

        /// <summary>Turns the wheel over a point until something has come within reach.</summary>
        private void WheelTo(SceneObject goal, Vector2 over, Axis axis)
        {
            Pointer.Move(over);
            for (var tries = 0; !game.CanTap(goal); tries++)
            {
                Assert.True(tries < 50, $"'{goal}' cannot be reached.");
                var notches = (over - game.PointOf(goal)) / Screen.CanvasScale / ScrollView.PixelsPerNotch;
                Pointer.Wheel(axis == Axis.Horizontal ? notches.X : -notches.Y);
                game.Wait(0.4, frameSeconds: 0.1);
            }
        }
    }
}
