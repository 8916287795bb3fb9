using KorvanelGames.RegulonModule;

namespace Tavorin.Templates;

/// <summary>Both forms of the update popup, which shows the buttons of one.</summary>
internal static class UpdatePopupTemplate
{
    [Resource("Regulon/Popup")]
    private static Template<UpdateRequiredPopup> Popup() => new("UpdatePopup", Build);

    private static UpdateRequiredPopup Build()
    {
        // In front of every other popup, since a forced update must not be played past.
        var dialog = new Dialog("UpdatePopup", order: 100);
        var card = dialog.Card;
        card.Badge("Badge", Icons.Download, Theme.Coral);
        card.Label("Title", size: Theme.TitleSize, font: Font.ExtraBold).Sized(Dialog.ContentWidth, 80).Localized("Update.Title");
        card.Paragraph("Message").Sized(Dialog.ContentWidth, 0).Localized("Update.Message");
        card.Area("Gap").Sized(0, 0);

        var forced = card.PillButton("Update");
        var soft = card.PillButton("UpdateSoft");
        var skip = card.TextButton("Skip");
        forced.Caption.Localized("Update.Now");
        soft.Caption.Localized("Update.Now");
        skip.Caption.Localized("Update.Later");

        return dialog.Root.Add(new UpdateRequiredPopup
        {
            Animator = dialog.Animate(),
            UpdateButton = forced,
            UpdateSoftButton = soft,
            SkipVersionButton = skip,
        });
    }
}
