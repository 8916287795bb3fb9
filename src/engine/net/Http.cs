using System.Text;

namespace Tavorin.Engine;

/// <summary>Fetches UTF-8 texts from the web, from a local stand-in or from the <see cref="BundledDocument"/>s. Main thread only.</summary>
public static class Http
{
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });
    private static readonly Dictionary<string, Action<Uri, Action<HttpResponse>>> LocalHosts = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Has a stand-in answer every request to a host name, so that none leaves the machine.</summary>
    /// <param name="server">Given the address and a way to reply, which it may call late, from any thread, or never.</param>
    public static void Serve(string host, Action<Uri, Action<HttpResponse>> server) => LocalHosts[host] = server;

    /// <summary>Sends a GET. Every failure, a bad address included, arrives as a response.</summary>
    /// <param name="timeout">Seconds of real time for the whole exchange.</param>
    public static HttpRequest Get(string url, Action<HttpResponse>? onCompleted = null, double timeout = 15, int maxBytes = 1 << 20)
    {
        var request = new HttpRequest();
        var abandon = new CancellationTokenSource();
        var deadline = Scheduler.After(timeout, () => request.Complete(HttpResponse.Failure("The request timed out.")), realTime: true);
        request.Completed += _ =>
        {
            deadline.Stop();
            abandon.Cancel();
        };
        request.Completed += onCompleted;

        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or BundledDocument.Scheme))
        {
            request.Complete(HttpResponse.Failure($"Not a web address: {url}"));
        }
        else if (address.Scheme == BundledDocument.Scheme)
        {
            request.Complete(BundledDocument.Read(address) is { } text ? new(text) : HttpResponse.Failure($"No such document: {url}"));
        }
        else if (!Application.IsOnline)
        {
            request.Complete(HttpResponse.Failure("The network cannot be reached."));
        }
        else if (LocalHosts.TryGetValue(address.Host, out var server))
        {
            server(address, request.Complete);
        }
        else
        {
            Background.Run(() => _ = DownloadAsync(address, maxBytes, request, abandon.Token));
        }

        return request;
    }

    private static async Task DownloadAsync(Uri address, int maxBytes, HttpRequest request, CancellationToken abandoned)
    {
        try
        {
            using var reply = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, abandoned);
            await reply.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(maxBytes, abandoned);
            using var body = new StreamReader(await reply.Content.ReadAsStreamAsync(abandoned), Encoding.UTF8);
            request.Complete(new HttpResponse(await body.ReadToEndAsync(abandoned)));
        }
        catch (Exception e)
        {
            request.Complete(HttpResponse.Failure(e.Message));
        }
    }
}
