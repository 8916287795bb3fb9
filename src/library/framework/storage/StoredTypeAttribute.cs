namespace KorvanelGames.DravixModule;

/// <summary>
/// Lets a class or an enumeration of this library, and lists of it, be kept in a <see cref="Dravix"/> store. Records
/// name the type by its full name and hold its fields by theirs, so renaming either loses saved data. A class needs a
/// parameterless constructor, which gives the fields that an older record lacks.
/// </summary>
/// <param name="library">The library name that records carry for the type.</param>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Enum, Inherited = false)]
public sealed class StoredTypeAttribute(string library) : Attribute
{
    public string Library { get; } = library;
}
