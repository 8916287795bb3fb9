namespace Tavorin.Platform.Cloud;

/// <summary>Stands in for the common core of the analytics, remote-config and crash-reporting libraries.</summary>
public sealed class CloudApp
{
    private CloudApp()
    {
    }

    public static Responder DependencyCheck { get; } = new();

    /// <summary>What a check that does not fail finds.</summary>
    public static DependencyStatus Dependencies { get; set; }

    /// <summary>The game's app, once a check has found its dependencies available.</summary>
    public static CloudApp? Default { get; private set; }

    /// <summary>The id that crash reports would carry.</summary>
    public string? CrashReportUserId { get; set; }

    public static async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        await DependencyCheck.AnswerAsync();
        if (Dependencies == DependencyStatus.Available)
        {
            Default ??= new CloudApp();
        }

        return Dependencies;
    }
}
