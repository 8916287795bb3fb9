namespace Tavorin.Desktop;

/// <summary>The folder of saves, held against other copies of the game until disposed or the process dies.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _claim;

    /// <exception cref="LaunchException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolder(string? path)
    {
        Path = path ?? System.IO.Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "tavorin");
        try
        {
            Path = Directory.CreateDirectory(Path).FullName;
            File.Create(FileAt($".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            _claim = new FileStream(FileAt("tavorin.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            throw new LaunchException($"Another copy of the game is already using {Path}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot use the data folder {Path}: {e.Message}");
        }
    }

    public string Path { get; }

    public void Dispose() => _claim.Dispose();

    // ERROR_SHARING_VIOLATION on Windows, and EWOULDBLOCK elsewhere.
    private static bool IsSharingViolation(IOException e) =>
        e.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    private string FileAt(string name) => System.IO.Path.Combine(Path, name);
}
