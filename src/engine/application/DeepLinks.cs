namespace Tavorin.Engine;

/// <summary>The addresses through which the system opens the game, on a host that has such a thing.</summary>
public static class DeepLinks
{
    /// <summary>Raised on the main thread for a link that reaches the running game.</summary>
    public static event Action<string>? Activated;

    /// <summary>The last link; the one that launched the game until another arrives. Empty without any.</summary>
    public static string LaunchUrl { get; private set; } = "";

    /// <summary>For the host, to pass a link on.</summary>
    public static void Activate(string url)
    {
        LaunchUrl = url;
        Activated?.Invoke(url);
    }
}
