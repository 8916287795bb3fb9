using SkiaSharp;

namespace Tavorin.Engine;

/// <summary>
/// Makes sprites whose images are rendered off the main thread when they come on screen, as large as they show
/// there, and then fade in. Beyond those on screen, only the images that were drawn most recently are kept.
/// </summary>
public sealed class SpriteCache(int capacity)
{
    private const float FadeSeconds = 0.25f;

    /// <summary>How far an image may be stretched before a larger one is rendered.</summary>
    private const float MostStretch = 1.15f;

    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 2);

    private readonly List<CachedSprite> _loaded = [];
    private int _busyWorkers;
    private long _lastShownFrame;

    /// <param name="render">Renders the image at a width in pixels, which is at most the sprite's own.</param>
    public Sprite Create(Vector2 size, Func<int, SKImage> render) => new CachedSprite(this, size, render);

    private async void Load(CachedSprite sprite, Func<SKImage> render)
    {
        _busyWorkers++;
        try
        {
            sprite.Arrive(await Background.Compute(render));
        }
        finally
        {
            _busyWorkers--;
            Screen.Invalidate();
        }

        if (!_loaded.Contains(sprite))
        {
            _loaded.Add(sprite);
        }

        while (_loaded.Count > capacity && _loaded.MinBy(candidate => candidate.ShownInFrame) is { } stalest && stalest.ShownInFrame < _lastShownFrame)
        {
            _loaded.Remove(stalest);
            stalest.Replace(null);
        }
    }

    private sealed class CachedSprite(SpriteCache cache, Vector2 size, Func<int, SKImage> render) : Sprite(size)
    {
        /// <summary>Stays set when the rendering fails, which is then not tried on every frame.</summary>
        private bool _isLoading;

        private double _arrivedAt;

        public long ShownInFrame { get; private set; }

        public void Arrive(SKImage image)
        {
            _arrivedAt = Image is null ? Time.Real : _arrivedAt;
            _isLoading = false;
            Replace(image);
        }

        // There is no queue: a sprite that finds the workers busy asks again in the frame that a finished worker
        // causes, if it is still on screen then. A fast scroll so leaves no backlog.
        internal override float Show(SKCanvas canvas, SKRect area)
        {
            ShownInFrame = cache._lastShownFrame = Time.Frame;
            var wanted = Math.Clamp(canvas.TotalMatrix.MapRect(area).Width, 1, Size.X);
            if (!_isLoading && cache._busyWorkers < Workers && wanted > (Image?.Width ?? 0) * MostStretch)
            {
                Request((int)MathF.Ceiling(wanted));
            }

            var shown = Image is null ? 0 : Math.Min(1, (float)(Time.Real - _arrivedAt) / FadeSeconds);
            if (Image is not null && shown < 1)
            {
                Screen.Invalidate();
            }

            return shown;
        }

        private void Request(int width)
        {
            _isLoading = true;
            cache.Load(this, () => render(width));
        }
    }
}
