namespace Tavorin.Game;

/// <summary>The shaders that paint things into the picture. <c>_Paint</c> runs from 0 to 1.</summary>
internal static class Materials
{
    /// <summary>How far a point lies behind a brush that sweeps down from the top left, quickly at first, with a ragged edge.</summary>
    private const string Brush = """
        uniform float _Paint;

        float behindBrush(float2 p) {
            float across = p.x - p.y;
            float along = (p.x + p.y) / (size.x + size.y) + 0.035 * sin(across * 0.045) + 0.015 * sin(across * 0.13);
            float left = 1 - _Paint;
            return (1 - left * left * left) * 1.35 - 0.05 - along;
        }

        """;

    /// <summary>A pale wash takes its colours as the brush passes, with a glint on the wet edge.</summary>
    public static Material DrawFade { get; } = new(Brush + """
        uniform float _Shining_Opacity;

        half4 main(float2 p) {
            half4 color = image.eval(p);
            float behind = behindBrush(p);
            float wash = 0.6 * (1 - smoothstep(0, 0.2, behind));
            float glint = _Shining_Opacity * (1 - smoothstep(0, 0.14, abs(behind - 0.04)));
            return half4(mix(color.rgb, half3(1, 0.98, 0.92) * color.a, half(max(wash, glint))), color.a);
        }
        """);

    /// <summary>A line appears behind the brush.</summary>
    public static Material LineFade { get; } = new(Brush + """
        half4 main(float2 p) {
            return image.eval(p) * half(smoothstep(0, 0.2, behindBrush(p)));
        }
        """);
}
