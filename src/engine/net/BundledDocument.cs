using System.Text;

namespace Tavorin.Engine;

/// <summary>
/// The game's own markdown documents. The address <c>bundled:privacy.md</c> stands for <c>resources/Documents/privacy.md</c>,
/// and serves both <see cref="Http.Get"/> and <see cref="Application.OpenUrl"/>.
/// </summary>
public static class BundledDocument
{
    public const string Scheme = "bundled";

    /// <summary>The document's text, or null when the address names none.</summary>
    public static string? Read(Uri address) =>
        address.Scheme == Scheme && Resources.ReadFile($"Documents/{address.AbsolutePath}") is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
}
