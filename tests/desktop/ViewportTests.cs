/*
 * Checks how Viewport centres a 540 by 960 screen in a window and maps window points back to it.
 */
using SkiaSharp;

namespace Tavorin.Desktop.Tests;

public class ViewportTests
{
    /// <summary>
    /// A 1000 by 480 window halves the screen to 270 by 480, so left is (1000 - 270) / 2 = 365. In
    /// 270 by 1000 the bars are 260 high, so the bottom edge is at 740.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 960, false)]
    [InlineData(1080, 1920, 0, 1920, false)]
    [InlineData(1000, 480, 365, 480, true)]
    [InlineData(270, 1000, 0, 740, true)]
    public void TheScreenIsCentredAndTheMouseFindsIt(int width, int height, float left, float bottom, bool hasBars)
    {
        var viewport = new Viewport(new Vector2(540, 960), new SKSizeI(width, height));

        Assert.Equal(hasBars, viewport.HasBars);
        Assert.Equal(Vector2.Zero, viewport.ToScreen(new Vector2(left, bottom)));
        Assert.Equal(new Vector2(270, 480), viewport.ToScreen(new Vector2(width, height) / 2));
    }
}
