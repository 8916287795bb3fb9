namespace Tavorin.Engine;

/// <summary>The ways from 0 to 1 that a tween can take.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>Overshoots a little, then settles.</summary>
    public static float OutBack(float t) => 1 + ((t - 1) * (t - 1) * ((2.7f * (t - 1)) + 1.7f));
}
