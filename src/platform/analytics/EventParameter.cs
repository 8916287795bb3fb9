namespace Tavorin.Platform.Analytics;

/// <summary>A named value of one of the three kinds that the services take: text, integer or double.</summary>
public sealed record EventParameter
{
    public EventParameter(string name, string? value) => (Name, Value) = (name, value);

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object? Value { get; }
}
