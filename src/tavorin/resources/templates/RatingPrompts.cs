/*
 * Builds both rating dialogs through one generic method, so that they share badge, texts, buttons
 * and closing. Simple and Starred each pass a new prompt and a message key, and Starred also
 * passes AddStars, which puts a row of stars on the card and registers them with the prompt. Build
 * then fills in the prompt's buttons and animator and returns it as its own type.
 */
using KorvanelGames.JuvraModule.Views;

namespace Tavorin.Templates;

/// <summary>The two dialogs that ask for a rating. The settings choose one.</summary>
internal static class RatingPrompts
{
    private const float StarSize = 140;

    [Resource("Rating/SimplePrompt")]
    private static Template<SimpleRatingPrompt> Simple() => new("RatingPrompt", () =>
        Build(new SimpleRatingPrompt(), "Rating.Message", addStars: null));

    [Resource("Rating/StarredPrompt")]
    private static Template<StarredRatingPrompt> Starred() => new("RatingPrompt", () =>
        Build(new StarredRatingPrompt(), "Rating.StarsMessage", AddStars));

    private static T Build<T>(T prompt, string messageKey, Action<UiRect, T>? addStars)
        where T : SimpleRatingPrompt
    {
        // Above the game's own popups, which may be opening as a level ends.
        var dialog = new Dialog("RatingPrompt", order: 100);
        var card = dialog.Card;
        card.Badge("Badge", Icons.Sparkle, Theme.Coral);
        card.Label("Title", size: Theme.TitleSize).Sized(Dialog.ContentWidth, 80).Localized("Rating.Title");
        card.Paragraph("Message").Sized(Dialog.ContentWidth, 0).Localized(messageKey);
        // Runs between the message and the buttons, so that the stars take that place on the card.
        addStars?.Invoke(card, prompt);

        prompt.RateButton = card.PillButton("Rate");
        prompt.RateButton.Caption.Localized("Rating.Rate");
        prompt.AskLaterButton = card.PillButton("Later", fill: Theme.Paper, ink: Theme.Ink);
        prompt.AskLaterButton.Caption.Localized("Rating.Later");
        prompt.DontAskMeAgainButton = card.TextButton("Never");
        prompt.DontAskMeAgainButton.Caption.Localized("Rating.Never");
        prompt.Animator = dialog.Animate(closed: prompt.OnClosed);
        // The prompt joins the root last, when its buttons, stars and animator are already set.
        return dialog.Root.Add(prompt);
    }

    private static void AddStars(UiRect card, StarredRatingPrompt prompt)
    {
        var row = card.Area("Stars").Sized(Dialog.ContentWidth, StarSize + 16);
        row.Add(new StackLayout(Axis.Horizontal));
        // Counts from 1, so that StarButtons holds the stars in the order of the row, Star1 first.
        for (var number = 1; number <= StarredRatingPrompt.UsualStarCount; number++)
        {
            var star = row.Panel($"Star{number}", Color.Clear).Sized(StarSize, StarSize).Rect;
            star.Icon("Outline", Icons.Star, Theme.Sand).Inset(10);
            // The gold star is inset by 6 against 10 for the outline, 128 wide against 120, so it
            // covers the outline fully when it shows.
            var fill = star.Icon("Fill", Icons.Star, Theme.Gold).Inset(6).Rect;
            prompt.StarButtons.Add(star.Add(new StarRatingButton(prompt, star.Add<Button>(), fill)));
        }
    }
}
