namespace UI.Models;

public sealed class GameScreenModel : BaseModel
{
    /// <summary>The hints spent in this level.</summary>
    public int HintUsedCount { get; set; }
}
