namespace Tavorin.Platform.Analytics;

/// <summary>Where the events of every stand-in end up instead of a server: a line each in the data folder. Main thread only.</summary>
public static class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";

    private const int EntriesKept = 1000;

    private static readonly Queue<JournalEntry> Recent = [];

    /// <summary>The latest entries of this run, oldest first.</summary>
    public static IReadOnlyCollection<JournalEntry> Entries => Recent;

    private static CappedLog File => field ??= new CappedLog(Path.Combine(Application.DataPath, FileName));

    internal static void Record(string service, string eventName, params IEnumerable<EventParameter> parameters)
    {
        var entry = new JournalEntry(Time.UtcNow, service, eventName, [.. parameters]);
        Recent.Enqueue(entry);
        if (Recent.Count > EntriesKept)
        {
            Recent.Dequeue();
        }

        File.Append(entry.ToJson());
    }
}
