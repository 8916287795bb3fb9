using Tavorin.Platform.Ads;
using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin;

/// <summary>How one kind of <see cref="NetworkAd"/> words its log lines.</summary>
/// <param name="Name">The format, as the line for a missing unit id calls it.</param>
/// <param name="EventPrefix">What stands before the name of each reported event.</param>
public record UnitLog(string Name, string EventPrefix)
{
    /// <summary>The bracketed name and blank at the head of the lines, if any.</summary>
    public string Tag { get; init; } = "";

    /// <summary>The tag of the initialisation's lines and what they call the object; without it there are none.</summary>
    public (string Tag, string Subject)? Initialization { get; init; }

    /// <summary>What stands before the name of a failure to display, where that differs.</summary>
    public string DisplayFailurePrefix { get; init; } = EventPrefix;

    internal void Initializing(bool again)
    {
        if (Initialization is var (tag, subject))
        {
            ServiceLogger.Info($"{tag} Attempt to initialize {subject}");
            if (!again)
            {
                ServiceLogger.Info($"{tag} Initializing {subject}");
            }
        }
    }

    internal virtual void InvalidId() => ServiceLogger.Error($"{Tag}{Name} ID is invalid");

    internal virtual void Reported(AdReport report)
    {
        Action<string> write = report.Error is null ? ServiceLogger.Debug : ServiceLogger.Error;
        write(Headline(report));
        if (Detail(report) is { } detail)
        {
            write(Tag + detail);
        }
    }

    private protected static string? Detail(AdReport report) =>
        report.Event == AdEvent.Loaded ? report.Ad?.ToString() : report.Error?.ToString() ?? report.Reward?.ToString();

    private protected string Headline(AdReport report) =>
        $"{Tag}{(report.Event == AdEvent.FailedToDisplay ? DisplayFailurePrefix : EventPrefix)}{report.Event}: {report.UnitId}";
}
