/*
 * Covers the naming rules for analytics events, the lookup of service tokens and the validation of
 * the event table. Names are built from the product, level or amount together with the current
 * Vistral settings; tokens are then found in Vistral.Config.events by name, service interface and
 * platform. Most tests load the services first because they use that shared configuration, while
 * the validation cases pass in a table of their own.
 */
using KorvanelGames.Tolvik;
using KorvanelGames.Utilities;
using KorvanelGames.VistralModule;
using KorvanelGames.VistralModule.Models;
using VistralModule.Generated;
using static KorvanelGames.VistralModule.VistralUtility;

namespace Tavorin.Library.Tests.Modules.Analytics;

public class EventTableTests
{
    [Fact]
    public void NamesFollowTheCurrentSettings() => Scenario.Run(game =>
    {
        game.LoadServices();
        // Only the last part of a dotted product id goes into the name; a bare id such as "coins"
        // is used whole.
        Assert.Equal(EventNames.IapNoads, GetIapEventName("com.vq.tavorin.noads"));
        Assert.Equal("iap_coins_usercancelled", GetIapEventName("coins", "usercancelled"));
        Assert.Equal(EventNames.Level5Start, GetLevelEventName(5, "start"));
        Assert.Equal("ecpmGreaterThan100", GetECPMEventName(100));

        (Vistral.Config.DefaultLevelEventTag, Vistral.Config.DefaultLevelEventFormatter) = ("stage", "000");
        // Tag, formatted number, underscore, suffix: 5 with the format "000" gives 005, hence
        // stage005_up. The unsigned overload must follow the same settings.
        Assert.Equal("stage005_up", GetLevelEventName(5UL, "up"));

        // "Q" is no numeric format. The bad setting is reported once and the plain number is used,
        // so the event still gets a name.
        Vistral.Config.DefaultLevelEventFormatter = "Q";
        Assert.Equal("stage5_up", GetLevelEventName(5, "up"));
        Assert.Contains("is not a number format", Assert.Single(game.Errors));
    });

    [Theory]
    [InlineData(RuntimePlatform.Android, "android")]
    [InlineData(RuntimePlatform.IOS, "ios")]
    public void TokensComeFromTheTableByServiceAndPlatform(RuntimePlatform platform, string adjustToken) => Scenario.Run(game =>
    {
        game.Host.Device = game.Host.Device with { Platform = platform };
        game.LoadServices(() => Vistral.Config.LogFlags = LogFlags.Warning);
        // "android" and "ios" are the Adjust tokens for the two platforms and "plain" is the one
        // other services get. The named arguments may stand before positional ones because they
        // are in their own positions.
        Vistral.Config.events["won"] = new AnalyticsEvent("plain", "android", isConversionEvent: false, conversionValue: 4, true, "ios");

        Assert.Equal(adjustToken, GetToken<IAdjustAnalyticsService>("won"));
        Assert.Equal("plain", GetToken<IFirebaseAnalyticsService>("won"));
        // A name missing from the table is returned as its own token, while an empty name gives
        // null. The two lookups together log one message.
        Assert.Equal("lost", GetToken<IAdjustAnalyticsService>("lost"));
        Assert.Null(GetToken<IAdjustAnalyticsService>(""));
        Assert.Equal(1, game.Logged("not found in Vistral.Config.events"));
        // The method returns false because the event is not marked as a conversion, yet still
        // writes 4 to the out value. Callers must go by the result, not the value.
        Assert.Equal((false, 4), (TryGetConversionValue("won", out var value), value));
    });

    [Fact]
    public void TheShippedTableIsSoundAndHoldsTheCatalogue() => Scenario.Run(game =>
    {
        game.LoadServices();
        // Reads the constants by reflection; a public field that is not a constant would throw
        // here. The set merges equal values, so the count below is of distinct names.
        var catalogue = typeof(EventNames).GetFields().Select(name => (string)name.GetRawConstantValue()!).ToHashSet();

        Assert.Equal(801, catalogue.Count);
        // The catalogue must lie within the table; the table may hold further keys. Adding or
        // removing a name means updating the count above as well.
        Assert.Subset(Vistral.Config.events.Keys.ToHashSet(), catalogue);
        Assert.True(VistralConfig.ValidateEvents(Vistral.Config.events, out var message, out _), message);
    });

    /// <summary>
    /// Findings are joined with a leading line break, errors before warnings, and the severity is
    /// that of the worst one. Two empty tokens give one combined warning, not two.
    /// </summary>
    [Theory]
    [InlineData("", "t", "a", MessageSeverity.Error, "\n[ERROR] There is an item with an empty key")]
    [InlineData("k", "", "", MessageSeverity.Warning, "\n[WARNING] The adjust token and token of item \"k\" is empty.")]
    [InlineData("k", " t", "", MessageSeverity.Error, "\n[ERROR] The token of item \"k\" ends or starts with a space character.\n[WARNING] The adjust token of item \"k\" is empty.")]
    [InlineData("k", "", "a ", MessageSeverity.Error, "\n[ERROR] The adjust token of item \"k\" ends or starts with a space character.\n[WARNING] The token of item \"k\" is empty.")]
    [InlineData("k ", null, null, MessageSeverity.Error, "\n[ERROR] The item \"k \" ends or starts with a space.\n[ERROR] The item \"k \" has null value.")]
    public void TheCheckListsEachFault(string key, string? token, string? adjustToken, MessageSeverity expected, string findings)
    {
        // A null token stands for a null entry in the table, as in the last row, and not for an
        // event without a token.
        var table = new Dictionary<string, AnalyticsEvent> { [key] = token is null ? null! : new AnalyticsEvent(token, adjustToken) };

        // Even a table with nothing but warnings returns false, so the severity is needed to tell
        // the two apart.
        Assert.False(VistralConfig.ValidateEvents(table, out var message, out var severity));
        Assert.Equal((findings, expected), (message, severity));
    }
}
