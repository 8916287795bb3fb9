namespace KorvanelGames.OrvessaCore.Runtime;

/// <summary>
/// The model of a view that has none. Each plain view is its generic twin over this type, so a transition is written once.
/// </summary>
public sealed class NoModel : BaseModel
{
    private NoModel()
    {
    }

    internal static NoModel Instance { get; } = new();
}
