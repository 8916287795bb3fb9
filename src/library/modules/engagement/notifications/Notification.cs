using System.Globalization;
using System.Text.Json;
using KorvanelGames.DravixModule;

namespace KorvanelGames.OndrelModule;

/// <summary>A local notification to be scheduled.</summary>
[StoredType("KorvanelGames.Ondrel")]
public sealed class Notification
{
    /// <summary>The device holds one notification for each id.</summary>
    public int Id;

    public string? Title;
    public string? Subtitle;
    public string? Body;
    public string? SmallIcon;
    public string? LargeIcon;
    public bool ShowInForeground;

    /// <summary>Local time. Scheduling overwrites it when <see cref="DeliveryInterval"/> is set.</summary>
    public DateTime DeliveryDate;

    public TimeSpan? RepeatInterval;

    /// <summary>The delay from the moment of scheduling.</summary>
    public TimeSpan? DeliveryInterval;

    /// <summary>The JSON of the <see cref="NotificationEventData"/> to report when the notification is opened.</summary>
    public string? ExtraData;

    [Obsolete("Use DeliveryInterval instead")]
    public void SetDeliveryDelay(TimeSpan? delay) => DeliveryInterval = delay;

    [Obsolete("Use DeliveryDate instead")]
    public void SetDeliveryDate(DateTime date) => DeliveryDate = date;

    [Obsolete("Use RepeatInterval instead")]
    public void SetRepeatInterval(TimeSpan? interval) => RepeatInterval = interval;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"""
        ID: {Id}
        Title: {Title}
        Subtitle: {Subtitle}
        Body: {Body}
        SmallIcon: {SmallIcon}
        LargeIcon: {LargeIcon}
        ShowInForeground: {ShowInForeground}
        DeliveryDate: {DeliveryDate:G}
        RepeatInterval: {RepeatInterval:G}
        DeliveryInterval: {DeliveryInterval:G}
        ExtraData: {ExtraData}
        """);

    /// <summary>The analytics event that a notification carries.</summary>
    public sealed record NotificationEventData(string? Name, Dictionary<string, object?>? Parameters)
    {
        /// <summary>Reads the parameters as the plain texts, numbers and flags that analytics providers take.</summary>
        public static NotificationEventData? FromJson(string json) =>
            JsonSerializer.Deserialize<NotificationEventData>(json) is { } data
                ? data with { Parameters = data.Parameters?.ToDictionary(pair => pair.Key, pair => ToPlainValue(pair.Value)) }
                : null;

        private static object? ToPlainValue(object? value) => value switch
        {
            JsonElement { ValueKind: JsonValueKind.Number } number when number.TryGetInt64(out var whole) => whole,
            JsonElement { ValueKind: JsonValueKind.Number } number => number.GetDouble(),
            JsonElement { ValueKind: JsonValueKind.True or JsonValueKind.False } flag => flag.GetBoolean(),
            _ => value?.ToString(),
        };
    }
}
