namespace KorvanelGames.DravixModule;

public static class DravixUtils
{
    /// <summary>The file of the store with this name.</summary>
    public static string GetPersistentPath(string filename) => Path.Combine(Application.DataPath, $"{filename}.dravix");

    /// <summary>A file's bytes, or null when there is no such file.</summary>
    public static byte[]? ReadFromDisk(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>Writes a dictionary of stored values, a <see cref="StoredTypeAttribute">stored type</see> or a list of one as MS-NRBF.</summary>
    public static byte[] Serialize<T>(T value)
        where T : notnull => GraphWriter.Write(value);

    /// <summary>Reads what <see cref="Serialize"/> wrote, and throws for anything else.</summary>
    public static T? Deserialize<T>(byte[] bytes) => (T?)GraphReader.Read(bytes);
}
