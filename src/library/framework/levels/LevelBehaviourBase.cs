using KorvanelGames.GameUtilities.Models;
using KorvanelGames.GameUtilities.Utilities;

namespace KorvanelGames.GameUtilities.Behaviours;

/// <summary>The root of a template level.</summary>
public class LevelBehaviourBase : Component
{
    private static TemplateLevelBase? Level => LevelUtility.CurrentLevel as TemplateLevelBase;

    /// <summary>Runs right after the level has been reported loaded.</summary>
    protected virtual void Initialize()
    {
    }

    /// <summary>Runs right before the level is reported unloaded.</summary>
    protected virtual void Dispose()
    {
    }

    protected override void OnCreate()
    {
        Level?.BehaviourBase = this;
        Initialize();
    }

    protected override void OnDestroy()
    {
        Dispose();
        Level?.BehaviourBase = null;
    }
}
