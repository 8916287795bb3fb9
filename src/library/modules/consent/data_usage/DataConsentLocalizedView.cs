/*
 * Fills the consent prompt's three labels whenever the language or the font changes. Initialize
 * sets up the lookup, OnLanguageChange reads the texts through Get, and SetConsentCheckText joins
 * the paragraph, the check text and two links into one label. The link ids come from
 * DetailedConsentView, which matches them when the label is clicked.
 */
using System.Globalization;
using KorvanelGames.Localization;
using KorvanelGames.Utilities;

namespace KorvanelGames.DataUsageConsent;

/// <summary>Writes the consent prompt's texts from a table of its own.</summary>
public sealed class DataConsentLocalizedView : LocalizedViewBase
{
    /// <summary>
    /// The four parts are kept in fields so that SetConsentCheckText can tell whether one of them
    /// is empty before it joins them.
    /// </summary>
    private string dataConsentCheckMainText = "";
    private string dataConsentParagraph = "";
    private string dataConsentCheckPpPart = "Privacy Policy";
    private string dataConsentCheckTosPart = "Terms of Service";

    /// <summary>Its paragraph and check text may use {0} and {1} for the two links, {2} for the company and {3} for the age.</summary>
    public required BaseDataStore? DataStore { get; init; }

    public required Text ThanksForDownloadingText { get; init; }

    public required Text DataConsentCheckText { get; init; }

    public required Text ConfirmAndPlayText { get; init; }

    protected override void Initialize()
    {
        Localizer = new BasicLocalizeHelper(DataStore);
        Localizer.InitializeDefault();
    }

    protected override void OnLanguageChange()
    {
        ThanksForDownloadingText.Value = Get("ThanksForDownloading");
        ConfirmAndPlayText.Value = Get("ConfirmAndPlay");
        dataConsentCheckMainText = Get("DataConsentCheck");
        dataConsentCheckPpPart = Get("DataConsentCheckPP");
        dataConsentCheckTosPart = Get("DataConsentCheckToS");
        dataConsentParagraph = Get("DataConsentParagraph");
        SetConsentCheckText();
    }

    protected override void OnFontChange(Font newFont) =>
        ThanksForDownloadingText.Font = DataConsentCheckText.Font = ConfirmAndPlayText.Font = newFont;

    private static string Link(string id, string label) => $"<link=\"{id}\"><color=#00C000><b>{label}</b></color></link>";

    /// <summary>
    /// Gives "" for a missing key, and also while Localizer is null, so callers need no null check.
    /// </summary>
    private string Get(string key) => Localizer?.Get(key, "") ?? "";

    private void SetConsentCheckText()
    {
        // One empty part is enough to leave the label as it is, which avoids a notice with a
        // missing link or paragraph.
        if (dataConsentCheckMainText == "" || dataConsentParagraph == "" || dataConsentCheckPpPart == "" || dataConsentCheckTosPart == "")
        {
            return;
        }

        // Without a config the class defaults apply, so {3} becomes 16.
        var config = DataUsageConsentManager.Config ?? new();
        try
        {
            // Both texts form a single format string, so a placeholder may stand in either. Stray
            // braces or an index above 3 throw before the assignment, and the label then keeps its
            // old text.
            DataConsentCheckText.Value = string.Format(
                CultureInfo.InvariantCulture,
                $"{dataConsentParagraph}\n\n{dataConsentCheckMainText}",
                Link(DetailedConsentView.PrivacyLink, dataConsentCheckPpPart),
                Link(DetailedConsentView.TermsLink, dataConsentCheckTosPart),
                config.CompanyName,
                config.AgeRestriction);
        }
        catch (FormatException)
        {
            this.Error($"Format error in: {dataConsentCheckMainText}");
        }
    }
}
