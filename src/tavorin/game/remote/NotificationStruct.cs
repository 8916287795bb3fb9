namespace KorvanelGames.GameUtilities.Models;

/// <summary>The texts of one notification. An absent text falls back on the built-in one; an empty text does not.</summary>
public record struct NotificationStruct(string? Key, string? Title, string? Body);
