using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavorin.Engine;

/// <summary>A setting that points at a built-in resource. In a settings file it is the resource's path.</summary>
[JsonConverter(typeof(ResourceRefConverter))]
public readonly record struct ResourceRef<T>(string? Path)
    where T : class
{
    /// <summary>The resource, or null when there is no path or nothing at it.</summary>
    public T? Value => Path is null ? null : Resources.Load<T>(Path);

    /// <summary>The resource, for a setting that a sound build always has.</summary>
    public T Required => Value ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at '{Path}'.");
}

/// <summary>Reads and writes a <see cref="ResourceRef{T}"/> as its path.</summary>
public sealed class ResourceRefConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => true;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(AsPath<>).MakeGenericType(typeToConvert.GenericTypeArguments))!;

    private sealed class AsPath<T> : JsonConverter<ResourceRef<T>>
        where T : class
    {
        public override ResourceRef<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => new(reader.GetString());

        public override void Write(Utf8JsonWriter writer, ResourceRef<T> value, JsonSerializerOptions options) => writer.WriteStringValue(value.Path);
    }
}
