namespace Tavorin.Game;

/// <summary>The scene that the game is played in: the board, every screen, and the managers that switch between them.</summary>
internal static class MainScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Main");
        var board = new Board(scene);
        var canvas = scene.Adopt(Canvas.Create("Canvas"));
        canvas.Tag = Orvessa.UIRootTag;

        var play = GameScreenLayout.Build(canvas, board);
        var screens = new UIManager
        {
            GamePlayScreenController = play,
            ShowScreenController = ShowScreenLayout.Build(canvas, play.PuzzleController),
            MainScreenController = MainScreenLayout.Build(canvas),
            ChallengeScreenController = ChallengeScreenLayout.Build(canvas),
            AwardsScreenController = AwardsScreenLayout.Build(canvas),
            SubMenuController = SubMenuLayout.Build(canvas),
            InternetCheckController = InternetCheckLayout.Build(scene),
        };

        var managers = scene.Child("Managers");

        // A mouse hides nothing, so the piece stays right under it. Only a piece of the current stage snaps, and only to its
        // own place, so it may snap from well off it: a tenth of the picture's height, which no place comes within as a
        // piece is taken out of the tray.
        managers.Add(new GamePlayDataSO { DragOffsetByImage = 0, DragOffsetByDraw = 0, SnapDistanceByImage = 10, TakeDeadzoneBySlot = 20 });
        managers.Add(new GameplayManager { SlotController = play.Owner.GetInChildren<SlotController>().Single(), Canvas = canvas.Get<Canvas>()! });
        managers.Add(new TutorialManager { DragTutorial = Hand.Build(scene) });
        managers.Add(screens);

        // Last, because its creation opens the first screen.
        managers.Add<GameManager>();
        return scene;
    }
}
