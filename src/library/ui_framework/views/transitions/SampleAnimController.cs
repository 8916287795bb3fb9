using System.Numerics;

namespace KorvanelGames.OrvessaCore.Runtime;

/// <summary>The states that an <see cref="AnimatedView"/> gets when it has none: its content pops up and shrinks away.</summary>
internal static class SampleAnimController
{
    private const float Seconds = 0.25f;

    [Resource(nameof(SampleAnimController))]
    private static AnimatorController Create() => new(
        new("Idle") { Pose = (content, _) => content.LocalScale = Vector2.Zero },
        new("Open", Seconds)
        {
            EnteredBy = "Open",
            Behaviour = () => new OpenBehaviour(),
            Pose = (content, time) => content.LocalScale = new Vector2(Ease.OutBack(time / Seconds)),
        },
        new("Close", Seconds)
        {
            EnteredBy = "Close",
            Behaviour = () => new CloseBehaviour(),
            Pose = (content, time) => content.LocalScale = new Vector2(Ease.OutQuad(1 - (time / Seconds))),
        });
}
