using SkiaSharp;

namespace Tavorin.Pictures.Tests;

public class RasterTests
{
    /// <summary>
    /// Bands may shade an edge pixel a little otherwise, never move or lose a shape; and they fall where they fall on
    /// every run, so a picture stays the same.
    /// </summary>
    [Fact]
    public void APlateDrawnInBandsIsThePictureDrawnInOneGo()
    {
        var plate = Gallery.Compose(PuzzleIds.Levels[0]).Plates.MaxBy(plate => plate.Bounds.Height * plate.Bounds.Width)!;
        var (width, height) = (plate.Bounds.Width, plate.Bounds.Height);
        Assert.True(height > 3 * 128, "the plate spans several bands");

        var whole = Pixels(Raster.Image(width, height, Draw));
        var banded = Pixels(Raster.InBands(width, height, Draw));

        Assert.Equal(Pixels(Raster.InBands(width, height, Draw)), banded);
        var differences = whole.Zip(banded, (a, b) => Math.Abs(a - b)).ToList();
        Assert.True(differences.Average() < 0.05, $"on average {differences.Average():0.###} apart");
        Assert.True(differences.Count(difference => difference > 8) < whole.Length / 1000, "only a few edge pixels differ");

        void Draw(SKCanvas canvas)
        {
            canvas.Translate(-plate.Bounds.Left, -plate.Bounds.Top);
            plate.Draw(canvas);
        }
    }

    private static byte[] Pixels(SKImage image)
    {
        using (image)
        using (var bitmap = SKBitmap.FromImage(image))
        {
            return bitmap.Bytes;
        }
    }
}
