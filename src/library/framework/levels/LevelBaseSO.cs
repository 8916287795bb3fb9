namespace KorvanelGames.GameUtilities.Models;

/// <summary>A settings asset that holds one level.</summary>
public abstract class LevelBaseSO<T>
    where T : LevelBase
{
    public required T Level;
}

public sealed class SceneLevelBaseSO : LevelBaseSO<SceneLevelBase>;

public sealed class TemplateLevelBaseSO : LevelBaseSO<TemplateLevelBase>;
