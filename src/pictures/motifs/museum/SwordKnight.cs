namespace Tavorin.Pictures.Motifs;

/// <summary>A suit of armour resting its gauntlets on a great sword.</summary>
internal sealed class SwordKnight() : KnightArmour(false);
