namespace Tavorin.Pictures;

/// <summary>How a layer moves once its picture is finished.</summary>
public sealed record Motion
{
    private readonly Movement _movement;
    private readonly float _tempo;

    /// <param name="tempo">About 1 or -1; it differs between things so that they fall out of step.</param>
    internal Motion(Movement movement, SKPoint pivot, float tempo) => (_movement, Pivot, _tempo) = (movement, pivot, tempo);

    public static Motion Still { get; } = new(Movement.Still, SKPoint.Empty, 0);

    /// <summary>The point of the canvas about which the layer turns and scales.</summary>
    public SKPoint Pivot { get; }

    public bool IsStill => _movement == Movement.Still;

    /// <summary>The pose at a time after the finish; at rest at 0.</summary>
    public Pose At(float seconds)
    {
        var rest = Pose.Rest;
        return _movement switch
        {
            Movement.Drift => rest with { Offset = new(30 * Wave(14), 0) },
            Movement.Rock => rest with { Offset = new(0, 3 * Wave(2.9f)), Degrees = 2.2f * Wave(4) },
            Movement.Bob => rest with { Offset = new(0, 7 * Wave(3.4f)) },
            Movement.Sway => rest with { Degrees = 2 * Wave(3.8f) },
            Movement.Spin => rest with { Degrees = 24 * seconds * _tempo },
            Movement.Pulse => rest with { Scale = 1 + 0.03f * Wave(3) },
            Movement.Twinkle => rest with { Opacity = 1 - 0.65f * Wave(4) * Wave(4) },
            Movement.Glide => rest with { Offset = new(20 * Wave(7), 8 * Wave(3.5f)), Degrees = 3 * Wave(3.5f) },
            _ => rest,
        };

        float Wave(float period) => MathF.Sin(MathF.Tau * seconds * _tempo / period);
    }
}
