namespace Tavorin.Engine;

/// <summary>The states that an <see cref="Animator"/> moves between. It starts in the first.</summary>
public sealed record AnimatorController(params AnimatorState[] States);
