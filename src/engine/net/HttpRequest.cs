using System.Diagnostics.CodeAnalysis;

namespace Tavorin.Engine;

/// <summary>A GET under way. A routine may wait on <see cref="IsDone"/> in place of listening.</summary>
public sealed class HttpRequest
{
    internal HttpRequest() { }

    /// <summary>Raised once, on the main thread, and never inside the call that sent the request.</summary>
    public event Action<HttpResponse>? Completed;

    public HttpResponse? Response { get; private set; }

    [MemberNotNullWhen(true, nameof(Response))]
    public bool IsDone => Response is not null;

    /// <summary>The first response wins. Safe from any thread.</summary>
    internal void Complete(HttpResponse response) => MainThread.Post(() =>
    {
        if (IsDone)
        {
            return;
        }

        Response = response;
        Completed?.Invoke(response);
    });
}
