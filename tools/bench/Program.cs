using Tavorin.Bench;
using Tavorin.Desktop;

// As the game does, before any thread of its own starts.
NativeHeap.Tune();

// Everything that is measured or killed runs in a process of its own: this program again, in one of its roles.
return args switch
{
    [] => Benchmark.Run(json: false),
    ["--json"] => Benchmark.Run(json: true),
    ["kills", var count] => KillSoak.Run(int.Parse(count)),
    [Child.Flag, "bare"] => BareWindow.Run(),
    [Child.Flag, "start", var folder] => Autopilot.Run(folder, paced: false, Trials.Start, shown: () => Child.Report("window_ms")),
    [Child.Flag, "idle", var folder] => Autopilot.Run(folder, paced: true, Trials.Idle),
    [Child.Flag, "play", var folder, var largest] => Autopilot.Run(folder, paced: false, pilot => Trials.Play(pilot, int.Parse(largest))),
    [Child.Flag, "victim", var folder] => Autopilot.Run(folder, paced: true, KillSoak.PlayUntilKilled),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("Usage: scripts/bench [--json], or scripts/bench kills COUNT");
    return 2;
}
