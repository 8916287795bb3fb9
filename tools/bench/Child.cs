namespace Tavorin.Bench;

/// <summary>This program in one of its roles, and the lines that it reports: a word, then values.</summary>
internal static class Child
{
    public const string Flag = "--child";

    public static Process Start(params string[] role) =>
        Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [Flag, .. role]) { RedirectStandardOutput = true, Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" } })!;

    /// <summary>Runs a role to its end. A figure that comes without a value is the milliseconds since the process was started.</summary>
    public static Dictionary<string, double> Measure(params string[] role)
    {
        var started = Stopwatch.GetTimestamp();
        using var child = Start(role);
        var figures = new Dictionary<string, double>();
        while (child.StandardOutput.ReadLine()?.Split(' ') is [var key, .. var value])
        {
            figures[key] = value is [var number] ? double.Parse(number) : Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        child.WaitForExit();
        return child.ExitCode == 0 ? figures : throw new InvalidOperationException($"The role '{role[0]}' failed.");
    }

    public static void Report(string key, params object[] values) => Console.WriteLine(string.Join(' ', [key, .. values]));

    public static void ReportPeakMemory(string key) => Report(key, Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
}
