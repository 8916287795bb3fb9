namespace KorvanelGames.NimbrelModule;

/// <summary>Binds a field of a settings asset to a remote key. On a property, write <c>[field: RemoteSetting(…)]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RemoteSettingAttribute(string name, bool useAsDefault = false, Parser parser = Parser.None) : Attribute
{
    /// <summary>The remote key.</summary>
    public string Name { get; } = name;

    /// <summary>Whether this field's value replaces a default that another field gave the same key.</summary>
    public bool UseAsDefault { get; } = useAsDefault;

    public Parser ParserType { get; } = parser;
}
