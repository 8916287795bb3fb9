/*
 * Decides by its form what an address may open. Web addresses go straight to launch; a bundled
 * document is first turned from Markdown into an HTML page in the data folder, by way of
 * Background, and the page's launch is then posted to MainThread. Anything else is logged and
 * dropped.
 */
using Markdig;

namespace Tavorin.Desktop;

/// <summary>Shows web pages and the game's bundled documents in the system's browser, and nothing else.</summary>
/// <param name="launch">Hands an address to the browser, never through a shell; answers why it could not, or null.</param>
public sealed class UrlOpener(string dataPath, Func<Uri, string?> launch)
{
    private const string PageHead = """
        <!doctype html>
        <meta charset="utf-8">
        <title>Tavorin</title>
        <style>
        body { max-width: 42em; margin: 3em auto; padding: 0 1em; font: 1.1em/1.6 sans-serif; background: #F4E9E3; color: #2B3353 }
        a { color: #2A8A8F }
        </style>

        """;

    public void Open(string url)
    {
        Uri.TryCreate(url, UriKind.Absolute, out var address);
        if (address?.Scheme is "http" or "https")
        {
            Launch(address);
        }
        else if (address is not null && BundledDocument.Read(address) is { } markdown)
        {
            Background.Run(() => ShowDocument(Path.GetFileNameWithoutExtension(address.AbsolutePath), markdown));
        }
        else
        {
            Log.Warning($"Not opening '{url}': it is neither a web address nor a bundled document.");
        }
    }

    private void ShowDocument(string name, string markdown)
    {
        var page = new FileInfo(Path.Combine(dataPath, "documents", name + ".html"));
        page.Directory!.Create();
        File.WriteAllText(page.FullName, PageHead + Markdown.ToHtml(markdown));
        // UriBuilder takes "%20" in a path for an escaped space, so a folder named "a%20b" would
        // be looked for as "a b". Escaping the percent sign first keeps the name whole.
        MainThread.Post(() => Launch(new UriBuilder(Uri.UriSchemeFile, string.Empty) { Path = page.FullName.Replace("%", "%25") }.Uri));
    }

    private void Launch(Uri address)
    {
        if (launch(address) is { } failure)
        {
            Log.Warning($"Could not open {address}: {failure}");
        }
    }
}
