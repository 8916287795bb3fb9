using SkiaSharp;

namespace Tavorin.Platform.Ads;

/// <summary>An advertisement for something that does not exist.</summary>
/// <param name="Ground">The colour in which the poster ends, and on which the words stand.</param>
/// <param name="Focus">The square of the poster that makes the icon.</param>
internal sealed record HouseAd(string Id, string Title, string Tagline, uint Ground, SKRect Focus, Action<Brush> Paint)
{
    public const int PosterWidth = 1080;
    public const int PosterHeight = 1340;

    private const int IconSize = 232;

    private static readonly HouseAd[] All =
    [
        new("skylark", "Skylark Balloons", "See the sunrise from above", BalloonPoster.Ground, SKRect.Create(160, 180, 780, 780), BalloonPoster.Paint),
        new("firefly", "Firefly Camp", "Sleep under a thousand stars", CampPoster.Ground, SKRect.Create(170, 530, 720, 720), CampPoster.Paint),
        new("kettle", "Kettle & Fern", "A slow cup, by the window", TeaPoster.Ground, SKRect.Create(210, 550, 640, 640), TeaPoster.Paint),
    ];

    private static int _served;

    public Sprite Icon => field ??= Crop(Focus, IconSize, cornerRadius: 48);

    /// <summary>The poster's whole width at the height of its focus, for the medium rectangle.</summary>
    public Sprite Picture => field ??= Crop(SKRect.Create(0, Focus.Bottom - 730, PosterWidth, 704), width: 860, cornerRadius: 26);

    /// <summary>The ads take turns.</summary>
    public static HouseAd Next() => All[_served++ % All.Length];

    public static HouseAd Of(AdInfo ad) => All.First(house => house.Id == ad.CreativeId);

    /// <summary>Paints a part of the poster, that many pixels wide. The caller disposes of it.</summary>
    public Sprite Crop(SKRect part, int width, float cornerRadius = 0)
    {
        var scale = width / part.Width;
        var height = (int)(part.Height * scale);
        return Sprite.Paint(width, height, canvas =>
        {
            using var frame = new SKRoundRect(SKRect.Create(width, height), cornerRadius);
            canvas.ClipRoundRect(frame, antialias: true);
            canvas.Scale(scale);
            canvas.Translate(-part.Left, -part.Top);
            Paint(new Brush(canvas));
        });
    }
}
