namespace Tavorin.Engine;

/// <summary>Keeps every line of this run's <see cref="Log"/> in the data folder.</summary>
public static class GameLog
{
    public const string FileName = "game.log";

    internal static void Open()
    {
        var file = new CappedLog(Path.Combine(Application.DataPath, FileName), startEmpty: true);
        Log.Written += entry => file.Append(FormattableString.Invariant($"{Time.Real,9:0.000} {entry.Level,-9} {entry.Message}"));
    }
}
