namespace KorvanelGames.OrvessaCore.Runtime;

/// <summary>Builds every instance anew, and destroys it at the end of the frame.</summary>
public sealed class SimpleObjectManager : IObjectManager
{
    private const string Missing = "Object reference is not set to an instance of an object: ";

    public T Spawn<T>(Template<T> template, SceneObject uiRoot)
        where T : Component => template.Instantiate(uiRoot);

    public void Dispose<T>(T? instance)
        where T : class
    {
        switch (instance)
        {
            case null:
                Log.Error(Missing + "instance is null");
                break;
            case Component { Owner: null or { IsDestroyed: true } }:
                Log.Error(Missing + "Component gameobject is null");
                break;
            case Component component:
                component.Owner.Destroy();
                break;
            case SceneObject sceneObject:
                sceneObject.Destroy();
                break;
        }
    }
}
