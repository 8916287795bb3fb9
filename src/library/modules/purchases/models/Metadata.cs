namespace KorvanelGames.PrambleModule.Models;

/// <summary>What the store says of a product, in the player's language and currency.</summary>
public sealed record Metadata(string Title, string Description, float Price, string IsoCurrencyCode, string LocalizedPriceString)
{
    /// <summary>Stands until a store has been asked.</summary>
    public static Metadata Unknown { get; } = new("", "", 0, "", "");

    public bool HasValidTitle => !string.IsNullOrWhiteSpace(Title) && Title.Length > 2;
}
