namespace KorvanelGames.OrvessaCore.Runtime;

/// <summary>The scene lacks an object that it must have.</summary>
public sealed class MissingReferenceException(string message) : InvalidOperationException(message);
