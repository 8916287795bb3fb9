namespace Tavorin.Pictures.Motifs;

/// <summary>A suit of armour holding a tall lance with its pennon.</summary>
internal sealed class LanceKnight() : KnightArmour(true);
