/*
 * Draws a hand from vector paths and hands it to a DragTutorial as a template, on a canvas that
 * starts hidden. The sprite is painted on first use and then kept for later hands.
 */
using SkiaSharp;

namespace Tavorin.Game;

/// <summary>The pointing hand of the tutorial and the hints.</summary>
internal static class Hand
{
    private const string Outline =
        "M62 30A19 19 0 0 1 100 30V92Q104 80 118 82 132 84 133 100 138 90 151 93 163 96 164 112 170 104 181 108 192 112 192 130V176"
        + "Q192 202 176 222V238H84V224Q66 212 50 186L20 142Q12 128 24 120 36 113 47 126L62 144Z";

    private const string Creases = "M100 92V126M133 100V130M164 112V136";

    private static readonly SKSizeI Size = new(208, 256);
    /// <summary>
    /// The pivot counts upwards from the bottom, the drawing downwards from the top, hence the 1
    /// minus: pixel (81, 24) becomes about (0.39, 0.91).
    /// </summary>
    private static readonly Vector2 Fingertip = new(81f / Size.Width, 1 - (24f / Size.Height));

    private static Sprite Sprite => field ??= Sprite.Paint(Size.Width, Size.Height, canvas =>
    {
        using var outline = SKPath.ParseSvgPathData(Outline);
        using var creases = SKPath.ParseSvgPathData(Creases);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = 9, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        // The white fill goes first; painted later, it would cover the inner half of the ink line.
        canvas.DrawPath(outline, paint);
        (paint.Color, paint.IsStroke) = (Theme.Ink, true);
        canvas.DrawPath(outline, paint);
        canvas.DrawPath(creases, paint);
    });

    public static DragTutorial Build(SceneObject scene) =>
        scene.Adopt(Canvas.Create("DragTutorial", SortingLayer.UI, BoardOrder.Hand).Hidden()).Add(new DragTutorial { HandRT = new Template<Image>("Hand", Image) });

    /// <summary>
    /// 156 by 192 keeps the 208 by 256 drawing's proportions. With the pivot at the fingertip, the
    /// tilt leaves that point in place. The hand takes no raycasts, so it can't block the piece
    /// beneath it.
    /// </summary>
    private static Image Image() => new UiRect("Hand") { Rotation = 18 }
        .Sized(156, 192)
        .Pivoted(Fingertip)
        .Add(new Image { Sprite = Sprite, Shadow = 10, RaycastTarget = false });
}
