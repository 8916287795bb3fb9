using System.Text.Json;

namespace Tavorin.Platform.RemoteValues;

/// <summary>What the remote-config services serve: an optional file in the data folder, one flat object from key to value.</summary>
public static class RemoteValueFile
{
    public const string Name = "remote-config.json";

    private static readonly JsonDocumentOptions HandWritten = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static string Path => System.IO.Path.Combine(Application.DataPath, Name);

    /// <summary>The file's values; none when there is no file.</summary>
    /// <exception cref="RemoteValueException">It cannot be read, or holds something else.</exception>
    internal static Dictionary<string, RemoteValue> Read()
    {
        var values = new Dictionary<string, RemoteValue>();
        if (!File.Exists(Path))
        {
            return values;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(Path), HandWritten);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new RemoteValueException("it should hold one object, from key to value.");
            }

            foreach (var member in document.RootElement.EnumerateObject())
            {
                values[member.Name] = new RemoteValue(member.Name, member.Value.Clone());
            }

            return values;
        }
        catch (JsonException error)
        {
            throw new RemoteValueException($"line {error.LineNumber + 1} is not valid JSON.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new RemoteValueException(error.Message);
        }
    }
}
