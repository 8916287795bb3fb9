using System.Diagnostics;

namespace Tavorin.Desktop;

/// <summary>Sleeps between frames, so that the loop neither spins without vertical sync nor hurries over a still screen.</summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan RestsAfter = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan RestingFrame = TimeSpan.FromSeconds(1.0 / 20);

    private long _frameStart = Stopwatch.GetTimestamp();
    private long _lastDrawn = Stopwatch.GetTimestamp();

    /// <summary>Marks the start of a frame, and answers the seconds since the last one.</summary>
    public double BeginFrame()
    {
        var previous = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(previous, _frameStart).TotalSeconds;
    }

    /// <summary>Waits until the next frame is due. A rest ends with the player's first move.</summary>
    public unsafe void WaitForNextFrame(bool drew)
    {
        if (drew)
        {
            _lastDrawn = _frameStart;
        }

        // Where the display sets the pace, aiming a little short keeps this sleep from ever missing a refresh.
        var share = drew && Application.VerticalSync ? 0.9 : 1;
        var frameRate = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : Screen.RefreshRate;
        SDL_DelayNS((ulong)Remaining(TimeSpan.FromSeconds(share / frameRate)).TotalNanoseconds);

        if (Stopwatch.GetElapsedTime(_lastDrawn) > RestsAfter)
        {
            SDL_WaitEventTimeout(null, (int)Remaining(RestingFrame).TotalMilliseconds);
        }
    }

    private TimeSpan Remaining(TimeSpan frame) => TimeSpan.FromTicks(Math.Max(0, (frame - Stopwatch.GetElapsedTime(_frameStart)).Ticks));
}
