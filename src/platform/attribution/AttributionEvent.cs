namespace Tavorin.Platform.Attribution;

/// <summary>An event, known to the service by its token.</summary>
public sealed record AttributionEvent(string? Token)
{
    public IReadOnlyList<(string Key, string Value)> CallbackParameters { get; init; } = [];

    public (double Amount, string? Currency)? Revenue { get; init; }

    public string? TransactionId { get; init; }
}
