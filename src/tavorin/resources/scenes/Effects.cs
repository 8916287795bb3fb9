/*
 * Describes three particle effects by their numbers alone. Each call returns a new effect scaled
 * to the box it receives; Board makes one of each for the same picture box and puts it on an
 * object that starts inactive.
 */
using SkiaSharp;

namespace Tavorin.Game;

/// <summary>The three moments of joy, each over a picture of the given extent.</summary>
internal static class Effects
{
    private static readonly Color[] Glints = [Color.White, Color.Rgb(0xFFF1C2), Theme.Gold];

    /// <summary>
    /// The negative growth keeps the source inside the picture's edge.
    /// </summary>
    public static ParticleEffect StageSparkles(Box picture) => new()
    {
        Sprite = Icons.Sparkle,
        Colors = Glints,
        Source = picture.Grow(-0.5f),
        Count = 36,
        Duration = 0.5f,
        Lifetime = 0.9f,
        Size = 0.75f,
        Velocity = new Vector2(0, 1.2f),
    };

    public static ParticleEffect CompletionSparkles(Box picture) => new()
    {
        Sprite = Icons.Sparkle,
        Colors = Glints,
        Source = picture.Grow(0.1f),
        Count = 110,
        Duration = 2.2f,
        Lifetime = 1.3f,
        Size = 0.8f,
        Scatter = 1.4f,
        Velocity = new Vector2(0, 0.8f),
    };

    /// <summary>
    /// Pieces start in the middle half of the picture's width and height. Leaving scatter aside,
    /// they rise for 5 / 3.6 = 1.4 seconds and end their 3 seconds about 1.2 units below their
    /// start. The strip is painted white so that the colours can tint it.
    /// </summary>
    public static ParticleEffect Confetti(Box picture) => new()
    {
        Sprite = Sprite.Paint(16, 16, canvas => canvas.DrawRect(1, 4, 14, 8, new SKPaint { Color = SKColors.White })),
        Colors = [Theme.Coral, Theme.Gold, Theme.Teal, Color.White, Color.Rgb(0x9A7FD1)],
        Source = Box.Around(picture.Center, picture.Size / 2),
        Count = 130,
        Duration = 0.25f,
        Lifetime = 3,
        Size = 0.6f,
        Scatter = 7.5f,
        Velocity = new Vector2(0, 5),
        Gravity = 3.6f,
        Tumble = true,
    };
}
