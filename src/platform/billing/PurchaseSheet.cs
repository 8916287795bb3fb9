/*
 * Builds the purchase dialog and turns the player's press into one callback. A press only stores
 * the choice and starts the closing animation; the closed handler then destroys the dialog and
 * runs the stored choice.
 */
namespace Tavorin.Platform.Billing;

/// <summary>The store's confirmation, shown over the game.</summary>
internal static class PurchaseSheet
{
    private static Sprite Bag => field ??= Icons.Draw(stroke: "M5 8.5H19L20 21H4ZM8.5 11.5V6.5A3.5 3.5 0 0 1 15.5 6.5V11.5", width: 2.4f);

    /// <summary>Calls back once, after the sheet has closed.</summary>
    public static void Show(Listing listing, Action onBuy, Action onCancel)
    {
        var dialog = new Dialog(nameof(PurchaseSheet), SortingLayer.Service, order: 100);
        // Shared by the buttons and the closed handler; while it is null, closing calls nobody.
        Action? choice = null;
        var animator = dialog.Animate(closed: () =>
        {
            dialog.Root.Destroy();
            choice?.Invoke();
        });

        var card = dialog.Card;
        card.Badge("Badge", Bag, Theme.Teal);
        card.Label("Title", listing.Title, Theme.TitleSize).Sized(Dialog.ContentWidth, 80);
        card.Paragraph("Description", listing.Description).Sized(Dialog.ContentWidth, 0);
        card.Label("Price", listing.PriceText, Theme.TitleSize, Theme.Teal).Sized(Dialog.ContentWidth, 80);
        card.Panel("Notice", Theme.Mint, radius: 28).Sized(Dialog.ContentWidth, 92).Rect
            .Label("Text", "This is a test store. No money is charged.", Theme.CaptionSize, font: Font.SemiBold);
        card.PillButton("Buy", "Buy").Clicked += () => Choose(onBuy);
        card.TextButton("Cancel", "Cancel").Clicked += () => Choose(onCancel);
        Scenes.KeepAcrossLoads(dialog.Root);

        void Choose(Action chosen)
        {
            // The first press wins: Buy followed by Cancel during the closing animation still
            // buys.
            choice ??= chosen;
            animator.SetTrigger("close");
        }
    }
}
