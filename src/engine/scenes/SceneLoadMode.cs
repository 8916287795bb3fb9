namespace Tavorin.Engine;

public enum SceneLoadMode
{
    /// <summary>The other scenes are destroyed and the new one becomes the active scene.</summary>
    Replace,

    /// <summary>The new scene joins the others.</summary>
    Additive,
}
