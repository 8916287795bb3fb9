/*
 * Keeps the parameter keys that FirebaseAnalyticsService attaches to its built-in events, so that
 * events sharing a fact share its key. The service imports them with using static and sends them
 * as they stand. As constants they are compiled into their callers, which must be rebuilt after a
 * change.
 */
namespace KorvanelGames.VistralModule;

/// <summary>The parameter names that Firebase gives a meaning of its own.</summary>
public static class FirebaseAnalytics
{
    public const string ParameterAdFormat = "ad_format";
    public const string ParameterAdPlatform = "ad_platform";
    public const string ParameterAdSource = "ad_source";
    public const string ParameterAdUnitName = "ad_unit_name";
    public const string ParameterCharacter = "character";
    public const string ParameterCurrency = "currency";
    public const string ParameterItemId = "item_id";
    public const string ParameterItemName = "item_name";
    public const string ParameterLevel = "level";
    public const string ParameterLevelName = "level_name";
    public const string ParameterPrice = "price";
    public const string ParameterScreenClass = "screen_class";
    public const string ParameterScreenName = "screen_name";
    public const string ParameterSuccess = "success";
    /// <summary>
    /// Carries the revenue in ad_impression and the amount in the virtual currency events.
    /// </summary>
    public const string ParameterValue = "value";
    public const string ParameterVirtualCurrencyName = "virtual_currency_name";
}
