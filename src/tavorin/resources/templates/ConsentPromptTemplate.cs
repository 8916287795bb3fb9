/*
 * Builds the consent popup as one template: a column of the reference width, a cover picture in it
 * and a dark sheet along its bottom edge. Build creates the widgets first and then hands the same
 * texts to two components, one that also takes the store of consent texts and one that runs the
 * popup with its button and animator. States supplies the animator, whose poses fade the root and
 * slide the sheet, and whose closing state ends by telling the popup view.
 */
using KorvanelGames.DataUsageConsent;

namespace Tavorin.Templates;

/// <summary>The first thing that a new player sees: the first picture, with the notice on a sheet below it.</summary>
internal static class ConsentPromptTemplate
{
    private const float SheetHeight = 760;
    private const float SheetRadius = 72;
    private const float SheetSlide = 120;
    private const float OpenSeconds = 0.4f;
    private const float CloseSeconds = 0.25f;

    [Resource("Consent/Prompt")]
    private static Template<ConsentPromptViewBase> Prompt() => new("ConsentPrompt", Build);

    private static DetailedConsentView Build()
    {
        var root = Canvas.Create("ConsentPrompt", SortingLayer.Popup);
        var column = root.Panel("Backdrop", Theme.Paper).Rect.Area("Column")
            .Anchored(Anchor.Bottom, Anchor.Top, Anchor.Center, default, Screen.ReferenceSize with { Y = 0 });
        // The picture stops 500 above the bottom while the sheet reaches 760, so it still lies
        // behind the sheet's round corners, and behind the sheet as it slides 120 lower.
        column.Area("Picture").Inset(0, 0, 0, 500).Add(new Image { Sprite = PuzzleCatalogue.Cover, Type = ImageType.Cropped });

        // Dark, so that the green links read well. Its lower corners lie off the screen.
        var sheet = column.Panel("Sheet", Theme.Ink, SheetRadius).AlongBottom(-SheetRadius, SheetHeight + SheetRadius).Rect;
        // The bottom padding keeps the stack out of the strip of the sheet that hangs below the
        // screen.
        sheet.Add(new StackLayout(Axis.Vertical) { Padding = new Padding(0, 0, 0, SheetRadius), Spacing = 44 });

        var thanks = sheet.Label("Thanks", size: 72, color: Color.White, font: Font.ExtraBold).Sized(900, 88);
        var notice = sheet.Paragraph("Notice", size: 36, color: Theme.Paper).Sized(900, 0);
        var accept = sheet.PillButton("Accept", fill: Theme.Gold, ink: Theme.Ink, size: 48).Sized(720, 132);

        root.Add(new DataConsentLocalizedView
        {
            DataStore = Resources.Load<RawDataStore>("Consent/Texts"),
            ThanksForDownloadingText = thanks,
            DataConsentCheckText = notice,
            ConfirmAndPlayText = accept.Caption,
        });

        return root.Add(new DetailedConsentView
        {
            PopupAnimator = root.Add(new Animator { Controller = States(sheet) }),
            ThanksForDownloadingText = thanks,
            ConsentText = notice,
            OkButton = accept,
        });
    }

    private static AnimatorController States(UiRect sheet)
    {
        // The view is looked up only when closing ends, because this controller is built before
        // the view is added to the root.
        return new(
            new("Open", OpenSeconds) { Pose = (root, time) => Show(root, time / OpenSeconds) },
            new("Close", CloseSeconds)
            {
                EnteredBy = "close",
                Pose = (root, time) => Show(root, 1 - (time / CloseSeconds)),
                Ended = root => root.Get<DetailedConsentView>()!.OnClose(),
            });

        void Show(SceneObject root, float amount)
        {
            root.Opacity = Ease.OutQuad(amount);
            // At amount 0 the sheet is at -192 and at 1 it rests at -72, the offset that Build
            // gave it. Halfway, OutQuad gives 0.75, so it is at -102. Closing runs the same curve
            // backwards.
            sheet.AnchoredPosition = new Vector2(0, -SheetRadius - (SheetSlide * (1 - Ease.OutQuad(amount))));
        }
    }
}
