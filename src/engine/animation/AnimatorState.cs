namespace Tavorin.Engine;

/// <summary>One animation, <paramref name="Length"/> seconds long. An infinite one never ends.</summary>
public sealed record AnimatorState(string Name, float Length = 0)
{
    /// <summary>The trigger or flag that leads here from any other state.</summary>
    public string? EnteredBy { get; init; }

    /// <summary>Poses the animator's object for a time in seconds, from 0 to <see cref="Length"/>.</summary>
    public Action<SceneObject, float>? Pose { get; init; }

    /// <summary>The end event: runs once when the animation has played to its end.</summary>
    public Action<SceneObject>? Ended { get; init; }

    /// <summary>Makes the state's callbacks, once for each animator.</summary>
    public Func<StateBehaviour>? Behaviour { get; init; }
}
