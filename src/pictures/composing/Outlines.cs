namespace Tavorin.Pictures;

/// <summary>Draws where a piece belongs: a white line with a dark edge, legible on any ground, round a faint fill.</summary>
internal static class Outlines
{
    /// <summary>How far an outline may reach beyond its piece.</summary>
    public const float Reach = EdgeWidth + 1;

    private const float LineWidth = 4.4f, EdgeWidth = 7.2f;
    private static readonly SKColor Edge = new(0x2B, 0x33, 0x53, 0xD0), Fill = SKColors.White.WithAlpha(0x58);

    public static void Draw(SKCanvas canvas, Drawing piece)
    {
        var silhouette = piece.Silhouette();

        // Each pass replaces the one before, so the seams between a piece's shapes vanish.
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Src, StrokeJoin = SKStrokeJoin.Round };
        canvas.SaveLayer(SKRect.Inflate(piece.Body, Reach, Reach), null);
        Pass(Edge, EdgeWidth);
        Pass(SKColors.White, LineWidth);
        Pass(Fill, 0.6f);
        canvas.Restore();

        void Pass(SKColor colour, float spread)
        {
            (paint.Color, paint.StrokeWidth) = (colour, spread * 2);
            foreach (var path in silhouette)
            {
                paint.IsStroke = true;
                canvas.DrawPath(path, paint);
                if (colour == Fill)
                {
                    paint.IsStroke = false;
                    canvas.DrawPath(path, paint);
                }
            }
        }
    }
}
