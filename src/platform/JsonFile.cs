using System.Text.Json;

namespace Tavorin.Platform;

/// <summary>A stand-in's own record in the data folder.</summary>
internal sealed class JsonFile<T>(string name)
    where T : class
{
    private static readonly JsonSerializerOptions Options = new(Resources.JsonOptions)
    {
        WriteIndented = true,
        // Not the system's own, so that a data folder is the same bytes on every system.
        NewLine = "\n",
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly DurableFile _file = new(Path.Combine(Application.DataPath, name));

    /// <summary>Null when there is no usable record.</summary>
    public T? Read() => _file.TryRead(content => JsonSerializer.Deserialize<T>(content, Options), out var value) ? value : null;

    /// <summary>Writes soon. The writer's thread reads <paramref name="snapshot"/>, so it must not change any more.</summary>
    public void Save(T snapshot) => _file.Save(() => Serialize(snapshot));

    /// <summary>Completes when <paramref name="snapshot"/> is on disk.</summary>
    public Task WriteAsync(T snapshot) => Background.Compute(() =>
    {
        _file.Write(Serialize(snapshot));
        return snapshot;
    });

    private static byte[] Serialize(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);
}
