namespace Tavorin.Engine;

/// <summary>One moment of a touch, in screen pixels.</summary>
/// <param name="Delta">The movement since the last event.</param>
/// <param name="Target">The object that the touch began on.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, SceneObject? Target)
{
    /// <summary>The position in an object's own space.</summary>
    public Vector2 PositionIn(SceneObject space) => space.WorldToLocal(Screen.ToWorld(Position));
}
