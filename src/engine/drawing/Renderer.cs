using SkiaSharp;

namespace Tavorin.Engine;

/// <summary>Draws the screen for the host.</summary>
public static class Renderer
{
    private const float FaintestAlpha = 1.5f / 255;

    private static long _drawnRevision;

    /// <summary>False while a new frame would look like the last one drawn.</summary>
    public static bool NeedsDraw => _drawnRevision != Screen.Revision;

    /// <summary>Draws over (0, 0) to <see cref="Screen.Size"/> of the canvas, which the host has scaled into its window.</summary>
    public static void Draw(SKCanvas canvas)
    {
        var items = DrawList.Current();
        _drawnRevision = Screen.Revision;

        var outside = canvas.Save();
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        canvas.Clear(Application.Definition.Background);
        canvas.Translate(Screen.Width / 2f, Screen.Height / 2f);
        canvas.Scale(Screen.CanvasScale * Screen.PixelsPerUnit);

        foreach (ref readonly var item in items)
        {
            var color = item.Drawable.Color.WithAlpha(item.Drawable.Alpha * item.Opacity);
            if (color.A < FaintestAlpha)
            {
                continue;
            }

            var m = item.ToWorld;
            var world = canvas.Save();
            canvas.ClipRect(item.Clip.ToSkia());
            canvas.Concat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
            Guarded.Invoke(static job => job.Drawable.Draw(job.canvas, job.color), (item.Drawable, canvas, color));
            canvas.RestoreToCount(world);
        }

        canvas.RestoreToCount(outside);
    }
}
