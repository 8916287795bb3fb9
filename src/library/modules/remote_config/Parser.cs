namespace KorvanelGames.NimbrelModule;

/// <summary>The form in which a remote setting travels and is cached.</summary>
public enum Parser
{
    /// <summary>As the field's own type.</summary>
    None = 0,

    /// <summary>As JSON text.</summary>
    JSON = 1,
}
