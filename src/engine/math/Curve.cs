namespace Tavorin.Engine;

/// <summary>A smooth curve through keys given in order of time. It is flat before the first and after the last.</summary>
public sealed record Curve(params Curve.Key[] Keys)
{
    public float Evaluate(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == Keys.Length)
        {
            return Keys.Length == 0 ? 0 : Keys[Math.Max(next - 1, 0)].Value;
        }

        (var a, var b) = (Keys[next - 1], Keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var slopes = t * (1 - t) * span * ((a.OutTangent * (1 - t)) - (b.InTangent * t));
        return float.Lerp(a.Value, b.Value, t * t * (3 - (2 * t))) + slopes;
    }

    public readonly record struct Key(float Time, float Value, float InTangent = 0, float OutTangent = 0);
}
