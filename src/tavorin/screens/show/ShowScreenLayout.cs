/*
 * Builds the hidden screen for viewing a finished picture, with the play screen's skip button
 * under another caption. The caller supplies the puzzle controller that draws the picture.
 */
namespace UI.Views;

internal static class ShowScreenLayout
{
    public static ShowScreenController Build(UiRect canvas, PuzzleController puzzleController)
    {
        var screen = canvas.Area("ShowScreen").Hidden();
        var root = screen.Area("Root").Hidden();
        var view = screen.Add(new ShowScreenView { ContentRoot = root, SkipButton = GameScreenLayout.SkipButton(root, "Show.Close") });
        view.CreateInputLock();
        return screen.Add(new ShowScreenController { View = view, PuzzleController = puzzleController });
    }
}
