/*
 * Draws a fixed load for 400 frames in a window of the game's size and reports start, frame time
 * and peak memory. Benchmark multiplies these figures to get the targets for the game, so a change
 * to the load moves those targets too.
 */
using SkiaSharp;
using Tavorin.Desktop;

namespace Tavorin.Bench;

/// <summary>The yardstick: a window that draws 200 blended sprites and 30 labels, with no engine and no game.</summary>
internal static class BareWindow
{
    private const int Frames = 400;

    public static int Run()
    {
        using var window = new GameWindow("Bare", Autopilot.WindowSize);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Teal.WithAlpha(180) };
        using var drawing = SKSurface.Create(new SKImageInfo(128, 128));
        drawing.Canvas.DrawCircle(64, 64, 62, paint);
        using var sprite = drawing.Snapshot();
        using var label = SKTextBlob.Create("A label, 1234", Font.Bold.At(22))!;
        window.Show();

        var times = new List<double>(Frames);
        for (var frame = 0; frame < Frames; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            var canvas = window.BeginFrame();
            canvas.Clear(SKColors.White);
            for (var i = 0; i < 200; i++)
            {
                // The remainders keep each 128 pixel sprite inside the 540 by 960 window, as 412 +
                // 128 = 540 and 832 + 128 = 960. Adding the frame moves them a pixel each time.
                canvas.DrawImage(sprite, ((i * 37) + frame) % 412, i * 61 % 832, new SKSamplingOptions(SKFilterMode.Linear));
            }

            for (var i = 0; i < 30; i++)
            {
                canvas.DrawText(label, i * 53 % 380, 30 + (i * 31), paint);
            }

            // Waiting for the display would hide the cost of the drawing.
            window.Present(verticalSync: false);
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            if (frame == 0)
            {
                // Sent without a value, so Child.Measure fills in the time since it started the
                // process.
                Child.Report("bare_window_ms");
                Child.Report("bare_start_ms");
            }
        }

        Child.Report("bare_frame_ms", times.Median());
        Child.ReportPeakMemory("bare_peak_mib");
        return 0;
    }
}
