namespace KorvanelGames.OrvessaCore.Runtime;

/// <summary>Makes and destroys the instances of screen templates.</summary>
public interface IObjectManager
{
    /// <returns>The new instance, or null when it cannot be made.</returns>
    T? Spawn<T>(Template<T> template, SceneObject uiRoot)
        where T : Component;

    /// <param name="instance">A scene object, or a component of the object to destroy.</param>
    void Dispose<T>(T? instance)
        where T : class;
}
