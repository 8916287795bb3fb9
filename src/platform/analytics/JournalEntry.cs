using System.Globalization;
using System.Text.Json;

namespace Tavorin.Platform.Analytics;

/// <summary>One event that reached a service. Its parameters keep their order, and a name may occur twice.</summary>
public sealed record JournalEntry(DateTime Time, string Service, string Event, IReadOnlyList<EventParameter> Parameters)
{
    /// <summary>The value of the first parameter of that name, or null.</summary>
    public object? this[string name] => Parameters.FirstOrDefault(parameter => parameter.Name == name)?.Value;

    /// <summary>The entry as one line of JSON, in which a double never looks like an integer.</summary>
    public string ToJson()
    {
        var parameters = string.Join(',', Parameters.Select(parameter => $"{Json(parameter.Name)}:{Json(parameter.Value)}"));
        return $$$"""{"time":{{{Json(Time)}}},"service":{{{Json(Service)}}},"event":{{{Json(Event)}}},"parameters":{{{{parameters}}}}}""";
    }

    private static string Json(object? value) => value switch
    {
        double number when !double.IsFinite(number) => Json(number.ToString(CultureInfo.InvariantCulture)),
        double number when double.IsInteger(number) => number.ToString("F1", CultureInfo.InvariantCulture),
        _ => JsonSerializer.Serialize(value),
    };
}
