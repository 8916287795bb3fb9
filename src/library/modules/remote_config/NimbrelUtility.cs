using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace KorvanelGames.NimbrelModule;

/// <summary>Finds the remote fields of settings assets, and gives their ids and values as the cache holds them.</summary>
public static class NimbrelUtility
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Remote values may be written for a newer version, so members that this one lacks are passed over.</summary>
    internal static JsonSerializerOptions JsonOptions { get; } = new(Resources.JsonOptions) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip };

    /// <summary>The annotated fields of a class in declaration order, those of its bases first.</summary>
    public static IEnumerable<(FieldInfo Field, RemoteSettingAttribute Setting)> GetRemoteFields(Type assetType)
    {
        var own =
            from field in assetType.GetFields(OwnFields)
            let setting = field.GetCustomAttribute<RemoteSettingAttribute>()
            where setting is not null
            orderby field.MetadataToken
            select (field, setting);

        return assetType.BaseType is { } baseType ? GetRemoteFields(baseType).Concat(own) : own;
    }

    /// <summary>The key, or an id made of the asset's and the field's names when the key is blank.</summary>
    public static string GetCacheId(string? key, object asset, FieldInfo field) =>
        string.IsNullOrWhiteSpace(key) ? $"{asset.GetType().Name}_{NameOf(field)}" : key;

    /// <summary>The field's value in cache form: enumerations as integers, JSON fields as text.</summary>
    public static object? ExtractValue(object asset, FieldInfo field, Parser parser) => field.GetValue(asset) switch
    {
        Enum member => Convert.ToInt32(member, CultureInfo.InvariantCulture),
        var value when parser == Parser.JSON => JsonSerializer.Serialize(value, JsonOptions),
        null when field.FieldType == typeof(string) => "",
        var value => value,
    };

    /// <summary>The name in the source: a property's own, for the field behind it.</summary>
    internal static string NameOf(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];
}
