using SkiaSharp;

namespace Tavorin.Engine;

/// <summary>
/// Makes sprites whose images are rendered off the main thread when they come on screen, and then fade in.
/// Only the images that were drawn most recently are kept.
/// </summary>
public sealed class SpriteCache(int capacity)
{
    private const float FadeSeconds = 0.25f;

    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);

    private readonly List<CachedSprite> loaded = [];
    private int busyWorkers;

    public Sprite Create(Vector2 size, Func<SKImage> render) => new CachedSprite(this, size, render);

    private async void Load(CachedSprite sprite, Func<SKImage> render)
    {
        busyWorkers++;
        try
        {
            sprite.Arrive(await Background.Compute(render));
            loaded.Add(sprite);
        }
        finally
        {
            busyWorkers--;
            Screen.Invalidate();
        }

        if (loaded.Count > capacity)
        {
            CachedSprite stalest = loaded.MinBy(candidate => candidate.ShownInFrame)!;
            loaded.Remove(stalest);
            stalest.Evict();
        }
    }

    private sealed class CachedSprite(SpriteCache cache, Vector2 size, Func<SKImage> render) : Sprite(size)
    {
        private bool requested;
        private double arrivedAt;

        public long ShownInFrame { get; private set; }

        public void Arrive(SKImage image)
        {
            Replace(image);
            (arrivedAt, ShownInFrame) = (Time.Real, Time.Frame);
        }

        public void Evict()
        {
            Replace(null);
            requested = false;
        }

        // There is no queue: a sprite that finds the workers busy asks again in the frame that a finished worker
        // causes, if it is still on screen then. A fast scroll so leaves no backlog.
        internal override float Show()
        {
            ShownInFrame = Time.Frame;
            if (!requested && cache.busyWorkers < Workers)
            {
                requested = true;
                cache.Load(this, render);
            }

            float shown = Image is null ? 0 : Math.Min(1, (float)(Time.Real - arrivedAt) / FadeSeconds);
            if (Image is not null && shown < 1)
            {
                Screen.Invalidate();
            }

            return shown;
        }
    }
}
