using KorvanelGames.GameUtilities.Behaviours;

namespace KorvanelGames.GameUtilities.Models;

/// <summary>A level that is a copy of a template.</summary>
public class TemplateLevelBase(Template<LevelBehaviourBase> levelTemplate) : LevelBase
{
    private readonly Template<LevelBehaviourBase> _levelTemplate = levelTemplate;

    /// <summary>The live copy. Its coming ends the load, and its going the unload.</summary>
    public LevelBehaviourBase? BehaviourBase
    {
        get;
        set
        {
            field = value;
            (value is null ? UnLoaded : Loaded)?.Invoke();
        }
    }

    public override void Load(Action? onLoaded, Action? onLoading)
    {
        base.Load(onLoaded, onLoading);
        _levelTemplate.Instantiate();
    }

    public override void Unload(Action? unLoaded, Action? unLoading)
    {
        base.Unload(unLoaded, unLoading);
        if (BehaviourBase is null)
        {
            // Something else, such as a scene load, has destroyed the copy already.
            UnLoaded?.Invoke();
        }
        else
        {
            BehaviourBase.Owner.Destroy();
        }
    }
}
