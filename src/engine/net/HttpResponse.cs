namespace Tavorin.Engine;

/// <summary>How a request ended: with a text, or with the reason why there is none.</summary>
public sealed record HttpResponse(string Text, string? Error = null)
{
    public bool IsSuccess => Error is null;

    public static HttpResponse Failure(string error) => new(string.Empty, error);
}
