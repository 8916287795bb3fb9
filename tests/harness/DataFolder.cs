namespace Tavorin.Harness;

/// <summary>An empty temporary folder that is deleted with all in it.</summary>
public sealed class DataFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tavorin-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
